#nullable enable
using System.Numerics;
using Nutwork.Engine;

/// <summary>Turns about z at 80 degrees a second.</summary>
public sealed class spiningWheelAni : Component, IUpdatable
{
    public void Update() =>
        Node.LocalEulerAngles += new Vector3(0, 0, 80f * Time.DeltaTime);
}
