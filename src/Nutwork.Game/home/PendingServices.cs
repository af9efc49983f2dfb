// TEMPORARY: stand-ins with the names and shapes the services branch is building; removed when it lands.
using Nutwork.Engine;

namespace Brindlewick.CoinsWrapper
{
    public sealed class CoinsManager : Component
    {
        public static CoinsManager instance;
        Text counter;
        /// <summary>
        /// Keeps the label so that later coin changes rewrite it; with a null label the balance
        /// still changes, only nothing is displayed.
        /// </summary>
        public void doScenceStartThing(Text coinTxt) { counter = coinTxt; if (counter != null) counter.Value = GlobalValues.Coins.ToString(); }
        public void AddCoins(int amount) { GlobalValues.Coins += amount; if (counter != null) counter.Value = GlobalValues.Coins.ToString(); }
        /// <summary>
        /// A balance below the amount is left untouched and the caller gets no signal: with 30
        /// coins, deducting 50 leaves 30, while deducting 30 leaves 0.
        /// </summary>
        public void DeductCoins(int amount) { if (GlobalValues.Coins < amount) return; GlobalValues.Coins -= amount; if (counter != null) counter.Value = GlobalValues.Coins.ToString(); }
    }
}

public sealed class Toast : Component
{
    public static Toast instance;
    public string LastMessage;
    public void Show(string message, float hideDelay) { LastMessage = message; Log.Debug("toast: " + message); }
}

public static class MyAdHandler
{
    /// <summary>
    /// Reports false before returning, so HomeUI.Collect_Reward runs inside the call and adds none
    /// of its 50 coins.
    /// </summary>
    public static void showRewardAd(string Reward, Action<bool> rewardFunction) => rewardFunction?.Invoke(false);
    public static void showInterstitial() { }
}

public static class GameAnalytics
{
    public static void Initialize() { }
}

public static class StorePage
{
    public static void Open() => AppInfo.OpenUrl("https://play.google.com/store/apps/details?id=" + AppInfo.Identifier);
}
