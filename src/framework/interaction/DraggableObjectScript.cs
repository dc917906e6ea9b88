/// <summary>Glides after the pointer, and lets the pointer through to the drop targets under it meanwhile.</summary>
public class DraggableObjectScript : AbstractDraggableScript
{
    SmoothMovementScript smoothMovement = null!;

    public override void OnBeginDrag(PointerEvent e)
    {
        base.OnBeginDrag(e);
        GameObject.DisableColliders();
    }

    public override void OnDrag(PointerEvent e) => smoothMovement.TargetPosition = GameObject.IsUIGameObject()
        ? new Vector3(e.Position, 0)
        : new Vector3(e.WorldPosition, GameObject.GetPosition().Z);

    public override void OnEndDrag(PointerEvent e)
    {
        base.OnEndDrag(e);
        GameObject.EnableColliders();
    }

    protected override void OnStart()
    {
        base.OnStart();
        smoothMovement = Get<SmoothMovementScript>();
    }
}
