using System.Collections;
using System.Numerics;
using Nutwork.Engine;

/// <summary>The completion routine: settle the last screws, ripple the picture, open the win sequence.</summary>
public sealed partial class MyGameManager
{
    public void playLevelCompleteEffect() => StartRoutine(LevelCompleteRoutine());

    // A second completion (an auto-solve's error path) must not count the win twice.
    bool winRecorded;

    IEnumerator LevelCompleteRoutine()
    {
        bool firstLevel = GlobalValues.Level == 0;
        if (!winRecorded) GamePlayUI.RecordWin();
        winRecorded = true;
        hideDeadLockPanel();
        panningToturial?.SetActive(false);

        bool ripple = true;
        if (firstLevel)
        {
            placeLastScrew();
            yield return new WaitSeconds(1f);
            ripple = false;
        }
        else if (cameraHandler != null && cameraHandler.Enabled)
        {
            int w = textureSize.x, h = textureSize.y;
            float L = w * 1.2f > h ? w : h / 1.2f;
            (mainCam ?? World.MainCamera)?.TweenOrthoSize(2 * xOffset + xOffset * L, 1.1f);
            levelParent.TweenMove(new Vector3(modelStartPos, 0), 1.1f);
            yield return new WaitSeconds(0.75f);
            placeLastScrew();
            yield return new WaitSeconds(1.7f);
        }
        else
        {
            placeLastScrew();
            yield return new WaitSeconds(1.7f);
        }

        if (ripple)
        {
            float last = 0;
            for (int i = 0; i < levelParent.ChildCount; i++)
            {
                var nut = levelParent.GetChild(i);
                var p = nut.Position;
                last = Vector2.Distance(modelStartPos, new Vector2(p.X, p.Y)) / xOffset * animDelay;
                nut.TweenPunchScale(new Vector3(0.35f, 0.35f, 0.35f), 0.19f, 10, 1f).SetDelay(last).SetEase(Ease.OutBack);
            }
            yield return new WaitSeconds(last + sceceLoadDelay);
        }

        Log.Debug("total empty nuts =  " + emptyNuts.Count);
        WinPanelRequests++;
        gamePlayUI?.showWinPanel(unsolvedCountAtStart);
    }

    /// <summary>At completion: screws parked in spares fly to their empty nuts, and every other empty nut gets a new screw.</summary>
    public void placeLastScrew()
    {
        foreach (var spare in multiNuts)
        {
            if (spare.IsDestroyed || !spare.HasScrew) continue;
            var screw = spare.Node.GetChild(1);
            foreach (var E in emptyNuts)
            {
                if (E.Node.Name != screw.Name) continue;
                spare.moveScrewUpLocal();
                screw.SetParent(E.Node, true);
                solvedTexture.SetPixel(E.pos.x, E.pos.y, E.nut.Color);
                var target = E;
                Invoke(() => target.bringScrewHome(), 0.21f);
            }
        }
        var template = CurrentSkin.screwPrefab;
        foreach (var E in emptyNuts)
        {
            if (E.HasScrew) continue;
            var s = template.Instantiate(E.Node);
            var head = s.GetChild(0);
            var shaft = s.GetChild(1);
            head.LocalPosition = new Vector3(0, 5, 0);
            shaft.LocalScale = shaft.LocalScale + new Vector3(0, 0.9f, 0);
            var col = E.nut.Color;
            foreach (var part in new[] { shaft, head, head.GetChild(0), head.GetChild(1) })
                part.GetComponent<SpriteRenderer>().Color = col;
            Nut.SetScrewOrders(s, 4);
            s.Name = E.Node.Name;
            s.LocalPosition = Vector3.Zero;
            solvedTexture.SetPixel(E.pos.x, E.pos.y, col);
            var target = E;
            var set = s.LocalScale;
            s.LocalScale = Vector3.Zero;
            s.TweenScale(set, 0.21f).SetEase(Ease.OutBack).OnComplete(() => target.bringScrewHome());
        }
        solvedTexture.Apply();
    }
}
