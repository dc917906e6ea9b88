/// <summary>Puts four walls round what the camera sees when the scene starts.</summary>
public sealed class ScreenBoundsScript : AbstractSingletonScript<ScreenBoundsScript>
{
    const float Thickness = 2;

    protected override void OnStart()
    {
        // The walls are offsets from this object, so it must first sit where the camera is.
        GameObject.Position = Camera.Main.GameObject.Position;

        var view = Camera.Main.View.Size;
        // For a view of 10 by 6 this gives (6, 4): the right wall, centred at 6 and 2 thick, has
        // its inner face at 5, the view's edge.
        var reach = (view + new Vector2(Thickness)) / 2;
        GameObject.With(
            new BoxCollider(Thickness, view.Y) { Offset = new(-reach.X, 0) },
            new BoxCollider(Thickness, view.Y) { Offset = new(reach.X, 0) },
            new BoxCollider(view.X, Thickness) { Offset = new(0, reach.Y) },
            new BoxCollider(view.X, Thickness) { Offset = new(0, -reach.Y) });
    }
}
