using System.Collections;
using System.Numerics;
using Nutwork.Engine;

/// <summary>The level start: load the picture, build, deal, start the countdown, play the intro.</summary>
public sealed partial class MyGameManager
{
    // Levels are small pictures; a bigger file is damage, and would take seconds and gigabytes to build.
    public const int MaxLevelSide = 256;

    IEnumerator LoadLevel()
    {
        if (GlobalValues.levelType == LevelType.Regular)
        {
            int n = GlobalValues.Level;
            if (n > GlobalValues.totalLevels) n = World.Random.Range(6, GlobalValues.totalLevels);
            LoadedPictureNumber = n;
            // A picture of the player's own takes the regular picture's place; the rest of the level is the same.
            var own = MyPictures.Playing;
            string path = own?.FilePath ?? "Levels/Regular/" + n;
            var picture = own != null ? MyPictures.LoadPlaying() : World.Resources.LoadTexture(path, cache: false, maxSide: MaxLevelSide);
            yield return null;
            BuildOrReportMissing(picture, path);
            yield return null;
            if (GlobalValues.Level > 6 && multiNuts.Count > 0)
            {
                Randomized();
                ChangeParents();
            }
            else shuffleScrews();
            yield return null;
            unsolvedCountAtStart = unSolvedNuts.Count;
            updateOverviewImage();
            yield return null;
            if (GlobalValues.Level > 1 && timerController != null && unSolvedNuts.Count > 0)
                timerController.startTimer(handleLeveFail, 5 * unSolvedNuts.Count);
            yield return null;
        }
        else
        {
            // Nightmare boards are not kept, and the button must not say they are.
            if (homeTextSettings != null) homeTextSettings.Value = GlobalValues.levelType == LevelType.Nightmare ? "Back" : "Save & Back";
            int n = ChallengesHandler.PictureNumber(GlobalValues.levelType, GlobalValues.currChallengeLevel);
            LoadedPictureNumber = n;
            string folder = GlobalValues.levelType == LevelType.Extreme ? "Levels/Extreme Levels/" : "Levels/Nightmare/";
            var details = GlobalValues.getChallengeDetails(GlobalValues.levelType, n);
            var picture = World.Resources.LoadTexture(folder + n, cache: false, maxSide: MaxLevelSide);
            yield return null;
            BuildOrReportMissing(picture, folder + n);
            yield return null;
            AssignValuesAsInDetails(details);
            yield return null;
            updateOverviewImage();
            yield return null;
        }
        // A board with nothing out of place (no picture, one pixel, one colour) can never be won:
        // say so instead of handing out three stars for it.
        if (unsolvedCountAtStart == 0 && unSolvedNuts.Count == 0) ReportNothingToSolve();
        else updateLevelProgress();
        setAdTarget();
        IsLoaded = true;
        Invoke(animateLevel, 0.11f);
    }

    void ReportNothingToSolve()
    {
        Log.Warning("Level picture " + LoadedPictureNumber + " leaves nothing to solve (" + allNuts.Count + " nuts)");
        gameOver = true;
        gamePlayUI?.ShowMissingLevel();
    }

    void BuildOrReportMissing(Texture picture, string path)
    {
        if (picture == null)
        {
            Log.Error("Level picture " + path + " could not be loaded; the board stays empty");
            gamePlayUI?.ShowMissingLevel();
            return;
        }
        texutreReading(picture);
    }

    /// <summary>The intro: nuts grow from the board's centre outwards.</summary>
    public void animateLevel()
    {
        try
        {
            for (int i = 0; i < levelParent.ChildCount; i++)
            {
                var nut = levelParent.GetChild(i);
                var p = nut.Position;
                if (nut.ChildCount > 1) nut.GetChild(1).LocalScale = Vector3.One;
                if (IsObjectInCameraView(p))
                {
                    float delay = Vector2.Distance(modelStartPos, new Vector2(p.X, p.Y)) / xOffset * startAnimDelay;
                    nut.TweenScale(Vector3.One, 0.11f).SetDelay(delay).SetEase(Ease.Linear).SetRealTime();
                }
                else nut.LocalScale = Vector3.One;
            }
        }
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
