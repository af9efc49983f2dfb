using System.Collections;
using System.Numerics;
using Nutwork.Engine;

/// <summary>The completion routine: settle the last screws, ripple the picture, open the win sequence.</summary>
public sealed partial class MyGameManager
{
    public void playLevelCompleteEffect() => StartRoutine(LevelCompleteRoutine());

    IEnumerator LevelCompleteRoutine()
    {
        if (GlobalValues.levelType == LevelType.Extreme)
            GlobalValues.setChallengeLevelDetails(LevelType.Extreme, ChallengesHandler.PictureNumber(LevelType.Extreme, GlobalValues.currChallengeLevel), 100, "Completed");
        else if (GlobalValues.levelType == LevelType.Nightmare)
            GlobalValues.setChallengeLevelDetails(LevelType.Nightmare, ChallengesHandler.PictureNumber(LevelType.Nightmare, GlobalValues.currChallengeLevel), 100, "Completed");
        hideDeadLockPanel();
        panningToturial?.SetActive(false);

        bool ripple = true;
        if (GlobalValues.Level == 0)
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
        var (fromSpares, fresh) = Board.SettleSpares();
        foreach (var (spareCell, into) in fromSpares)
        {
            var spare = allNuts[spareCell];
            var E = allNuts[into];
            var screw = spare.Node.GetChild(1);
            spare.moveScrewUpLocal();
            screw.SetParent(E.Node, true);
            solvedTexture.SetPixel(E.pos.x, E.pos.y, E.nut.Color);
            Invoke(() => E.bringScrewHome(), 0.21f);
        }
        foreach (int cell in fresh)
        {
            var E = allNuts[cell];
            var s = NewScrew(E, Board.ColourOf(cell));
            var head = s.GetChild(0);
            var shaft = s.GetChild(1);
            head.LocalPosition = new Vector3(0, 5, 0);
            shaft.LocalScale = shaft.LocalScale + new Vector3(0, 0.9f, 0);
            // The fresh screw's head shine takes the colour too, as it always has.
            var shine = head.GetChild(0).GetComponent<SpriteRenderer>();
            if (shine != null) shine.Color = E.nut.Color;
            Nut.SetScrewOrders(s, 4);
            solvedTexture.SetPixel(E.pos.x, E.pos.y, E.nut.Color);
            var set = s.LocalScale;
            s.LocalScale = Vector3.Zero;
            s.TweenScale(set, 0.21f).SetEase(Ease.OutBack).OnComplete(() => E.bringScrewHome());
        }
        solvedTexture.Apply();
    }
}
