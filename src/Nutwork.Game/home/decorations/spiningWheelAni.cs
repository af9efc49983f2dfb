#nullable enable
using System.Numerics;

/// <summary>Turns about z at 80 degrees a second.</summary>
public sealed class spiningWheelAni : Component, IUpdatable
{
    public void Update() =>
        Node.LocalEulerAngles += new Vector3(0, 0, 80f * Time.DeltaTime);
}
