/*
 * Adds x and y, as UV units per second, to the rectangle's origin at each update and keeps its
 * size.
 */
#nullable enable

/// <summary>Scrolls a raw image's texture endlessly.</summary>
public sealed class RawImgMovement : Component, IUpdatable
{
    public float x, y;
    public RawImage? img;

    public void Update()
    {
        if (img == null) return;
        var r = img.UvRect;
        img.UvRect = new RectF(r.X + x * Time.DeltaTime, r.Y + y * Time.DeltaTime, r.Width, r.Height);
    }
}
