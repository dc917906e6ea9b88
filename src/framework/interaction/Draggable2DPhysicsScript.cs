/// <summary>Pulls a rigid body after the pointer on a spring, so that it bumps into things on the way.</summary>
public class Draggable2DPhysicsScript(
    float springDistance = 0.01f,
    float springDamping = 1,
    float springFrequency = 2,
    float rigidDrag = 10,
    float rigidAngularDrag = 1) : AbstractDraggableScript
{
    /// <summary>
    /// Both are found in OnStart, and the drag methods need them.
    /// </summary>
    RigidBody rigidBody = null!;
    SpringJoint springJoint = null!;

    public override void OnBeginDrag(PointerEvent e)
    {
        base.OnBeginDrag(e);
        springJoint.Enabled = true;
        // Slows the body only while it is pulled. The end of the drag sets this back to 0, so the
        // body is then free to coast.
        rigidBody.LinearDrag = rigidDrag;
    }

    /// <summary>
    /// Moves the anchor and not the body; the spring does the pulling.
    /// </summary>
    public override void OnDrag(PointerEvent e) => springJoint.ConnectedAnchor = e.WorldPosition;

    public override void OnEndDrag(PointerEvent e)
    {
        base.OnEndDrag(e);
        springJoint.Enabled = false;
        rigidBody.LinearDrag = 0;
    }

    protected override void OnStart()
    {
        base.OnStart();
        rigidBody = Get<RigidBody>();
        rigidBody.LinearDrag = 0;
        // Set once and kept, unlike the linear drag, which is switched with each drag.
        rigidBody.AngularDrag = rigidAngularDrag;

        springJoint = Get<SpringJoint>();
        springJoint.Distance = springDistance;
        springJoint.DampingRatio = springDamping;
        springJoint.Frequency = springFrequency;
        // Off until a drag begins, or the spring would pull on a body nobody holds.
        springJoint.Enabled = false;
    }
}
