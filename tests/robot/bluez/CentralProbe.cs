using System.Diagnostics;
using System.Text;
using Bluetooth;

namespace Vorn.Tests;

/// <summary>Turns a central's frames on the real clock, and keeps its reports as text, such as "Written 1000".</summary>
sealed class CentralProbe(IBleCentral central)
{
    const float FrameSeconds = 1 / 60f;

    /// <summary>Only a failing test waits this long.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly List<string> reports = [];

    public void WaitUntil(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        for (central.Update(FrameSeconds, Keep); !condition(); central.Update(FrameSeconds, Keep))
        {
            Assert.True(clock.Elapsed < Patience, $"Waited in vain. Reports so far: {string.Join(", ", reports)}");
            Thread.Sleep(1);
        }
    }

    /// <summary>Waits for the next reports, which must be exactly these.</summary>
    public void Expect(params string[] expected)
    {
        WaitUntil(() => reports.Count >= expected.Length);
        Assert.Equal(expected, reports);
        reports.Clear();
    }

    public bool TryStartScan() => Record.Exception(central.StartScan) switch
    {
        null => true,
        InvalidOperationException => false,
        var other => throw other,
    };

    void Keep(BleReport report) => reports.Add($"{report.Kind} {Encoding.ASCII.GetString(report.Data ?? [])}".TrimEnd());
}
