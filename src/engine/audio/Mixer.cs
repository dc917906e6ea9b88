using System.Collections.Concurrent;

namespace Vorn.Engine;

/// <summary>Sums the playing voices into one mono stream for the host's audio device.</summary>
/// <param name="post">Hands an action from the mixing thread to the frame loop.</param>
public sealed class Mixer(Action<Action> post)
{
    public const int SampleRate = 44100;

    /// <summary>The level above which the sum is bent softly towards 1 instead of clipping.</summary>
    const float Knee = 0.8f;

    readonly ConcurrentQueue<Voice> arriving = new();
    readonly List<Voice> voices = [];

    /// <summary>Raised on the frame loop whenever a clip begins, heard or not.</summary>
    public event Action<AudioClip>? Played;

    /// <summary>Set by a host that calls <see cref="Mix"/>. Without one, sounds are dropped.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Fills a block with the next samples. May be called from one other thread than the frame loop.</summary>
    public void Mix(Span<float> output)
    {
        while (arriving.TryDequeue(out var voice))
            voices.Add(voice);

        output.Clear();
        foreach (var voice in voices)
        {
            try
            {
                voice.AddTo(output);
            }
            catch (Exception error)
            {
                voice.IsFinished = true;
                post(() => Log.Error(error));
            }
        }
        voices.RemoveAll(static voice => voice.IsFinished);

        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal void Play(Voice voice)
    {
        if (HasOutput)
            arriving.Enqueue(voice);
        else
            voice.IsFinished = true;
        Played?.Invoke(voice.Clip);
    }
}
