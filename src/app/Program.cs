using Bluetooth;
using Bluetooth.Simulator;

namespace Vorn.App;

/// <summary>The executable: reads its options, opens the window and plays until it is closed.</summary>
static class Program
{
    static int Main(string[] args)
    {
        if (args is [RendererProbe.Option])
            return RendererProbe.Answer();

        try
        {
            var options = Options.Parse(args);
            if (options.WantsHelp)
                Console.WriteLine(Options.Usage);
            else
                Play(options);
            return 0;
        }
        catch (OptionException fault)
        {
            Console.Error.WriteLine(fault.Message);
            Console.Error.WriteLine(Options.Usage);
            return 2;
        }
        catch (WindowException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static void Play(Options options)
    {
        // Opening a window is mostly waiting for the graphics driver, so the first scene's files are read meanwhile.
        var rehearsal = Task.Run(VornApp.Rehearse);

        // Disposed last, since letting go of a robot takes seconds and the window should be gone by then.
        using var central = options.Robot switch
        {
            RobotChoice.Simulated => new SimulatedRobot(Console.Out),
            RobotChoice.Bluetooth => Centrals.Real(),
            _ => Centrals.RealOrSimulated(Console.Out),
        };
        using var window = new Window(VornApp.Title, options.Drawing);
        rehearsal.Wait();

        using var game = VornApp.Create(window.DescribeDevice(VornApp.DataFolder), central, SceneList.All);
        using var speaker = new Speaker(game.Mixer);
        using var signals = new QuitSignals(game);

        game.Start(SceneList.First);
        new FrameLoop(window, game).Run();
    }
}
