#nullable enable
using System.Collections;
using System.Numerics;

namespace Nutwork.Game.Art;

/// <summary>The soft gradient behind the board; it follows the camera and always covers its view.</summary>
public sealed class CameraBackdrop : Component
{
    public Camera? cam;
    SpriteRenderer? r;

    public static CameraBackdrop Create(Camera cam, Color top, Color bottom)
    {
        var node = new Node("Backdrop", cam.Node) { LocalPosition = new Vector3(0, 0, 50) };
        var t = new Texture(4, 64) { Filter = FilterMode.Bilinear, Name = "Backdrop" };
        for (int y = 0; y < 64; y++)
        {
            float k = y / 63f;
            var c = Color.Lerp(bottom, top, k * k * (3 - 2 * k));
            for (int x = 0; x < 4; x++) t.SetPixel(x, y, c);
        }
        t.Apply();
        var b = node.AddComponent(new CameraBackdrop { cam = cam });
        b.r = node.AddComponent(new SpriteRenderer
        {
            Sprite = new Sprite(t, new RectF(1, 1, 2, 62), new Vector2(0.5f, 0.5f), 1f),
            SortingLayerName = "Default",
            SortingOrder = int.MinValue,
        });
        b.Fit();
        return b;
    }

    protected override void Start() => StartRoutine(FitEveryFrame());

    // At the end of the frame, after the level has framed the camera, so no frame shows the backdrop at an old size.
    IEnumerator FitEveryFrame()
    {
        while (true)
        {
            yield return WaitEndOfFrame.Instance;
            Fit();
        }
    }

    void Fit()
    {
        if (cam == null || r == null) return;
        float h = cam.OrthographicSize * 2.2f, w = h * cam.Aspect + 1f;
        Node.LocalScale = new Vector3(w / 2f, h / 62f, 1);
    }
}
