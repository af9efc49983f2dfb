using Nutwork.Engine;

/// <summary>The find button: bring an empty nut into view and mark it with the glow.</summary>
public sealed partial class MyGameManager
{
    public void focusEmptyNut()
    {
        try
        {
            if (gameOver) return;
            if (emptyNuts.Count > 0)
            {
                var E = emptyNuts[^1];
                // Centred as far as the pan bounds allow: a corner nut must not leave the view half empty.
                var centred = -E.LocalPosition;
                levelParent.TweenMove(cameraHandler != null ? cameraHandler.WithinBounds(new System.Numerics.Vector2(centred.X, centred.Y)) : centred, 1.1f);
                showNutGlow(E);
            }
            else if (Board.DropFirstUnsolved() is int dropped and >= 0)
            {
                // The board gave up that screw so a nut is free again: it goes from the scene too.
                allNuts[dropped].DropScrew();
            }
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            CrashReports.ReportIfCollecting(e);
        }
    }

    public void showNutGlow(Nut nut)
    {
        if (nut != null) glow?.Show(nut, textureSize.y + 1);
    }

    public void hideNutGlow() => glow?.Hide();
}
