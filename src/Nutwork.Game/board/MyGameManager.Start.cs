using System.Collections;
using System.Numerics;
using Nutwork.Engine;

/// <summary>The level start: load the picture, build, deal, start the countdown, play the intro.</summary>
public sealed partial class MyGameManager
{
    // Levels are small pictures; a bigger file is damage, and would take seconds and gigabytes to build.
    public const int MaxLevelSide = 256;

    IEnumerator LoadLevel() => new LevelStart(this).Run();

    /// <summary>The intro: nuts grow from the board's centre outwards.</summary>
    public void animateLevel()
    {
        try { scene.Intro(); }
        catch (Exception e) { CrashReports.ReportIfCollecting(e); }
    }

    public bool IsObjectInCameraView(Vector3 objectPosition)
    {
        var cam = mainCam ?? World.MainCamera;
        if (cam == null) return false;
        var vp = cam.WorldToViewport(objectPosition);
        return vp.Z > 0 && vp.X >= -0.2f && vp.X <= 1.2f && vp.Y >= -0.2f && vp.Y <= 1.2f;
    }
}
