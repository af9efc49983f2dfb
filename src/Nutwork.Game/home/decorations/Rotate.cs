#nullable enable
using System.Numerics;

/// <summary>Spins about the vertical axis at 100 degrees a second.</summary>
public sealed class Rotate : Component, IUpdatable
{
    public Vector3 angle;

    protected override void Start() => angle = Node.LocalEulerAngles;

    public void Update()
    {
        angle.Y += 100f * Time.DeltaTime;
        Node.LocalEulerAngles = angle;
    }
}
