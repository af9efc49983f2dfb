#nullable enable
using System.Numerics;

/// <summary>Moves its object in the direction of the last long swipe, for as long as that swipe is remembered.</summary>
public sealed class SwipeControll : Component, IUpdatable
{
    public Vector2 mousedown, mouseup;
    const float MinSwipe = 200f, Speed = 15f;

    public void Update()
    {
        var input = World.Input;
        if (input.PointerDown) mousedown = input.PointerPosition;
        if (input.PointerUp) mouseup = input.PointerPosition;
        // The object moves against the swipe. Screen y grows downwards here, so "up" is a smaller y.
        if (mouseup.X - mousedown.X > MinSwipe) Move(new Vector3(-1, 0, 0));
        if (mousedown.X - mouseup.X > MinSwipe) Move(new Vector3(1, 0, 0));
        if (mousedown.Y - mouseup.Y > MinSwipe) Move(new Vector3(0, -1, 0));
        if (mouseup.Y - mousedown.Y > MinSwipe) Move(new Vector3(0, 1, 0));
    }

    void Move(Vector3 localDirection)
    {
        var dir = Vector3.Transform(localDirection, Node.Rotation);
        var p = Node.Position + dir * Speed * Time.DeltaTime;
        Node.Position = new Vector3(p.X, p.Y, -7f);
    }
}
