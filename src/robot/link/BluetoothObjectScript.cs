namespace Vorn;

/// <summary>Clears away a later scene's copy of the link's container, once the duplicates in it are gone.</summary>
public sealed class BluetoothObjectScript : Component
{
    protected override void OnStart() => After(0, () =>
    {
        if (GameObject.Children.Count > 0)
            Destroy();
        else
            GameObject.Destroy();
    });
}
