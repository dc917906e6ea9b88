/*
 * Act draws one kind of action, carries it out, lets time pass and now and then renders a picture.
 * Most actions find a target with Reachable, and they note what they are about to do before they
 * do it, so the record ends with the action that broke the app. Chance comes from the one
 * generator, so adding, dropping or reordering a draw changes what a seed replays.
 */
using Vorn.Tests;

namespace Vorn.Tools.Monkeys;

/// <summary>Plays as a small child would: anything, in any order, often before the last thing has finished.</summary>
sealed partial class Monkey(AppDriver app, Random chance, Action<string> record)
{
    static readonly string[] OddNames =
    [
        "cat", "Cat", "kite", "my house", "  ", "CON", "../up", "a/b\\c", "İıß ς", "🙂🙂",
        "<color=#ff0000>", "tab\there", "猫", "!?*", "e\u0301.json", new('w', 90),
    ];

    public void Act()
    {
        // One draw serves the whole table, and the first arm that fits wins. Normally 0 to 359
        // taps, or 36%, and 360 to 619 drags, or 26%. While text is wanted, the first arm takes 0
        // to 449, so typing gets 45%, tapping nothing and dragging 17%.
        Action action = chance.Next(1000) switch
        {
            < 450 when app.Game.Input.WantsText => TypeSomething,
            < 360 => TapSomething,
            < 620 => DragSomething,
            < 680 => HoldSomething,
            < 740 => PlayProperly,
            < 800 => TapAnywhere,
            < 830 => Mash,
            < 870 => Scribble,
            < 890 => TurnWheel,
            < 905 => TypeSomething,
            < 915 => PressEscape,
            < 935 => UpsetTheMachine,
            _ => Watch,
        };
        action();
        Pause(chance.OneIn(3) ? 0 : chance.Between(0, 0.9f));

        // Some errors only show in drawing, and a thumbnail draws everything that a window would.
        if (chance.OneIn(30))
            app.Render(160, 90).Dispose();
    }

    void TapSomething()
    {
        // Leaving is as easy as anything else, so it is made rarer, or no scene would be played in for long.
        if (Reachable<IClickHandler>() is { } target && (target.Name != GameObjectName.BACK_BUTTON || chance.OneIn(8)))
        {
            Note($"tap {target.Path}");
            app.Tap(target);
        }
    }

    void HoldSomething()
    {
        // Gives up both when nothing can be held and when the back button was drawn.
        if (Reachable<IPressHandler>() is not { Name: not GameObjectName.BACK_BUTTON } target)
            return;

        Note($"hold {target.Path}");
        app.Press(target);
        Pause(chance.Between(0.2f, 1.5f));
        LetGo();
    }

    void DragSomething()
    {
        if (Reachable<IDragHandler>() is not { } dragged)
            return;

        Note($"drag {dragged.Path}");
        app.Press(dragged);
        // Half the drags wait for about the block hold time, from 0.05 seconds under to 0.1 over,
        // so both sides of that limit are tried. The others move at once.
        Pause(chance.OneIn(2) ? Theme.BlockHoldTime + chance.Between(-0.05f, 0.1f) : 0);
        // Moves at least once, and again with a chance of one in three, all under the same press.
        do
        {
            var onto = chance.OneIn(4)
                ? null
                : Reachable<IDropHandler>(o => o.Tag != GameObjectName.OUTSIDE_SEQUENCE_DROP_AREA || chance.OneIn(4));
            // Without a target the point may lie up to 100 outside the stage, so drops beyond the
            // edge happen too.
            var point = onto is null ? chance.PointIn(Stage.Bounds.Grow(100)) : app.PointOn(onto);
            Note($"  to {onto?.Path} {point:0}");
            app.MoveTo(point, chance.Between(0, 0.4f));
            Pause(chance.OneIn(2) ? chance.Between(0, 0.8f) : 0);
        }
        while (chance.OneIn(3));
        LetGo();
    }

    /// <summary>
    /// Ends a press. The escape and the mishap come before the release, so that they strike while
    /// the finger is still down.
    /// </summary>
    void LetGo()
    {
        if (chance.OneIn(40))
            PressEscape();
        if (chance.OneIn(40))
            UpsetTheMachine();
        app.Release();
    }

    void TapAnywhere()
    {
        var point = chance.PointIn(Stage.Bounds);
        Note($"tap at {point:0} on {HitTest.At(point)?.Path}");
        app.Tap(point);
    }

    void Mash()
    {
        var spot = Reachable<IClickHandler>() is { Name: not GameObjectName.BACK_BUTTON } target
            ? app.PointOn(target)
            : chance.PointIn(Stage.Bounds);
        // Either nearly the same spot again and again, or taps strewn widely around it.
        var spread = new Vector2(chance.OneIn(2) ? 10 : 400);
        Note($"mash around {spot:0} on {HitTest.At(spot)?.Path}");
        for (var taps = chance.Next(3, 12); taps > 0; taps--)
        {
            app.Tap(chance.PointIn(Box.Around(spot, spread)));
            // From 0 to 5 frames, so some taps follow each other with no frame between.
            app.Step(chance.Next(6));
        }
    }

    void Scribble()
    {
        var (from, to) = (chance.PointIn(Stage.Bounds), chance.PointIn(Stage.Bounds));
        Note($"swipe from {from:0} on {HitTest.At(from)?.Path} to {to:0}");
        app.Drag(from, to, chance.Between(0, 0.5f));
    }

    void TurnWheel()
    {
        Note("turn the wheel");
        app.Game.Input.TurnWheel(new Vector2(0, chance.Between(-5, 5)));
    }

    void TypeSomething()
    {
        var (text, key) = (chance.Pick(OddNames), chance.OneIn(3) ? chance.Pick(Enum.GetValues<Key>()) : Key.Enter);
        Note($"type <{text}> and {key}");
        app.Type(text);
        app.PressKey(key);
    }

    void PressEscape()
    {
        Note("escape");
        app.Escape();
    }

    void Watch()
    {
        Note("watch");
        Pause(chance.Between(1, 8));
    }

    /// <summary>Lets time pass, now and then in the long frames of a slow machine.</summary>
    void Pause(float seconds)
    {
        var frameTime = chance.OneIn(10) ? 0.1f : 2 * AppDriver.FrameTime;
        // The cast drops the fraction: 0.75 seconds in frames of 0.1 is 7 frames, and a pause
        // shorter than one frame takes none.
        app.Step((int)(seconds / frameTime), frameTime);
    }

    /// <summary>
    /// Picks at random an object that has a running handler of this kind, can be reached and is
    /// wanted, or null if there is none. Shuffling first lets the search stop at the first that
    /// fits, without testing the reach of the rest.
    /// </summary>
    GameObject? Reachable<THandler>(Func<GameObject, bool>? wanted = null) where THandler : class
    {
        var handlers = app.Game.Root.InTree<THandler>().OfType<Component>()
            .Where(c => c.IsRunning).Select(c => c.GameObject).ToArray();
        chance.Shuffle(handlers);
        return handlers.FirstOrDefault(o => wanted?.Invoke(o) != false && app.CanReach(o));
    }

    void Note(string action) => record($"{Time.Now,7:0.00} {app.Scene}: {action}");
}
