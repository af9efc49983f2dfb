#nullable enable
using System.Collections;

namespace Nutwork.Game.Board;

/// <summary>
/// The level start, one step a frame: load the picture, build the board, deal it (or restore a challenge board),
/// paint the overview, start the countdown, then the intro.
/// </summary>
sealed class LevelStart
{
    readonly MyGameManager gm;

    public LevelStart(MyGameManager gm) => this.gm = gm;

    public IEnumerator Run()
    {
        if (GlobalValues.levelType == LevelType.Regular)
        {
            int n = GlobalValues.Level;
            if (n > GlobalValues.totalLevels) n = gm.World.Random.Range(6, GlobalValues.totalLevels);
            gm.LoadedPictureNumber = n;
            // A picture of the player's own takes the regular picture's place; the rest of the level is the same.
            var own = MyPictures.Playing;
            string path = own?.FilePath ?? "Levels/Regular/" + n;
            var picture = own != null ? MyPictures.LoadPlaying() : gm.World.Resources.LoadTexture(path, cache: false, maxSide: MyGameManager.MaxLevelSide);
            yield return null;
            BuildOrReportMissing(picture, path);
            yield return null;
            if (GlobalValues.Level > 6 && gm.multiNuts.Count > 0)
            {
                gm.Randomized();
                gm.ChangeParents();
            }
            else gm.shuffleScrews();
            yield return null;
            gm.unsolvedCountAtStart = gm.unSolvedNuts.Count;
            gm.updateOverviewImage();
            yield return null;
            // The picture of the day has its countdown whatever level the player is on.
            bool counted = GlobalValues.Level > 1 || GalleryPlay.DailyDay != null;
            if (counted && gm.timerController != null && gm.unSolvedNuts.Count > 0)
                gm.timerController.startTimer(gm.handleLeveFail, 5 * gm.unSolvedNuts.Count);
            yield return null;
        }
        else
        {
            // Nightmare boards are not kept, and the button must not say they are.
            if (gm.homeTextSettings != null) gm.homeTextSettings.Value = GlobalValues.levelType == LevelType.Nightmare ? "Back" : "Save & Back";
            int n = ChallengeOrder.PictureNumber(GlobalValues.levelType, GlobalValues.currChallengeLevel);
            gm.LoadedPictureNumber = n;
            string folder = GlobalValues.levelType == LevelType.Extreme ? "Levels/Extreme Levels/" : "Levels/Nightmare/";
            var details = GlobalValues.getChallengeDetails(GlobalValues.levelType, n);
            var picture = gm.World.Resources.LoadTexture(folder + n, cache: false, maxSide: MyGameManager.MaxLevelSide);
            yield return null;
            BuildOrReportMissing(picture, folder + n);
            yield return null;
            gm.AssignValuesAsInDetails(details);
            yield return null;
            gm.updateOverviewImage();
            yield return null;
        }
        // A board with nothing out of place (no picture, one pixel, one colour) can never be won:
        // say so instead of handing out three stars for it.
        if (gm.unsolvedCountAtStart == 0 && gm.unSolvedNuts.Count == 0) ReportNothingToSolve();
        else gm.updateLevelProgress();
        gm.setAdTarget();
        gm.IsLoaded = true;
        gm.Invoke(gm.animateLevel, 0.11f);
    }

    void ReportNothingToSolve()
    {
        Log.Warning("Level picture " + gm.LoadedPictureNumber + " leaves nothing to solve (" + gm.allNuts.Count + " nuts)");
        gm.gameOver = true;
        gm.gamePlayUI?.ShowMissingLevel();
    }

    void BuildOrReportMissing(Texture? picture, string path)
    {
        if (picture == null)
        {
            Log.Error("Level picture " + path + " could not be loaded; the board stays empty");
            gm.gamePlayUI?.ShowMissingLevel();
            return;
        }
        gm.texutreReading(picture);
    }
}
