/*
 * Carries game actions from the panel's buttons to the listeners that count mission progress. A
 * button method raises one of the events held in the current game session's Listeners, while
 * Subscribe and Unsubscribe attach and detach listeners by MissionType. Coin events pass their
 * amount straight through; the others carry no argument, so a listener is wrapped in an action
 * that reports 1. The wrapper is remembered so that Unsubscribe can detach that very delegate.
 * Start also sets the missions manager going, which loads the list and has its cells built.
 */
#nullable enable
using Brindlewick.MissionsWrapper;
using Brindlewick.MissionsWrapper.HelperClasses;

namespace Brindlewick.Samples
{
    /// <summary>
    /// The missions demonstration panel: its buttons stand in for the seven game actions that advance
    /// missions. Nothing else in the game raises these events.
    /// </summary>
    public sealed class Sample_Missions : Component
    {
        // Per game: the cells of one game never hear another's buttons.
        sealed class Listeners
        {
            public Action? OnUndo, OnExtraLane, OnSkip, OnLaneComplete, OnLevelComplete;
            public Action<int>? OnCoinsGet, OnCoinsUsed;
            // The cells listen through one shape, an amount, whatever the event's own.
            public readonly Dictionary<(MissionType, Action<int>), Action> plain = new();
        }

        /// <summary>
        /// Looked up afresh at each use, so a subscription lands in the session that is current at
        /// that moment. Subscribe and Unsubscribe for one listener must therefore run under the
        /// same session.
        /// </summary>
        static Listeners Game => GameSession.Current.Get<Listeners>();

        public static event Action? OnUndo { add => Game.OnUndo += value; remove => Game.OnUndo -= value; }
        public static event Action? OnExtraLane { add => Game.OnExtraLane += value; remove => Game.OnExtraLane -= value; }
        public static event Action? OnSkip { add => Game.OnSkip += value; remove => Game.OnSkip -= value; }
        public static event Action? OnLaneComplete { add => Game.OnLaneComplete += value; remove => Game.OnLaneComplete -= value; }
        public static event Action? OnLevelComplete { add => Game.OnLevelComplete += value; remove => Game.OnLevelComplete -= value; }
        public static event Action<int>? OnCoinsGet { add => Game.OnCoinsGet += value; remove => Game.OnCoinsGet -= value; }
        public static event Action<int>? OnCoinsUsed { add => Game.OnCoinsUsed += value; remove => Game.OnCoinsUsed -= value; }

        public MissionsManager? _manager;
        public Node? _missionsPanel;

        protected override void Start() => _manager?.BeginInitialization();

        public void UseUndo() => Game.OnUndo?.Invoke();
        public void UseExtraLane() => Game.OnExtraLane?.Invoke();
        public void UseSkip() => Game.OnSkip?.Invoke();
        public void UseOnLevelComplete() => Game.OnLevelComplete?.Invoke();
        public void UseOnLaneComplete() => Game.OnLaneComplete?.Invoke();
        /// <summary>
        /// The random amount goes through the overload that takes one, so listeners receive it just
        /// like a given amount.
        /// </summary>
        public void GetCoins() => GetCoins(World.Random.Range(5, 20));
        public void UseCoins() => UseCoins(World.Random.Range(5, 20));
        public void GetCoins(int amount) => Game.OnCoinsGet?.Invoke(amount);
        public void UseCoins(int amount) => Game.OnCoinsUsed?.Invoke(amount);

        public void OpenMissionsPanel() => _missionsPanel?.SetActive(true);
        public void CloseMissionsPanel() => _missionsPanel?.SetActive(false);

        public static void Subscribe(MissionType type, Action<int> listener)
        {
            // The coin events already have the listener's shape, so it is attached itself and
            // needs no entry in plain.
            switch (type)
            {
                case MissionType.GetCoins: OnCoinsGet += listener; return;
                case MissionType.SpendCoins: OnCoinsUsed += listener; return;
            }
            Action a = () => listener(1);
            // The key compares the listener by target and method, so a delegate made again from
            // the same method still finds this entry. It holds one wrapper per pair: unsubscribe a
            // pair before subscribing it again.
            Game.plain[(type, listener)] = a;
            switch (type)
            {
                case MissionType.UseUndo: OnUndo += a; break;
                case MissionType.UseAdLane: OnExtraLane += a; break;
                case MissionType.SkipLevel: OnSkip += a; break;
                case MissionType.CompleteLanes: OnLaneComplete += a; break;
                case MissionType.CompleteLevels: OnLevelComplete += a; break;
            }
        }

        public static void Unsubscribe(MissionType type, Action<int> listener)
        {
            switch (type)
            {
                case MissionType.GetCoins: OnCoinsGet -= listener; return;
                case MissionType.SpendCoins: OnCoinsUsed -= listener; return;
            }
            // Gets back the wrapper that was attached; a newly made lambda would not equal it, and
            // removing that would change nothing. A pair that has no entry ends here without
            // effect.
            if (!Game.plain.Remove((type, listener), out var a)) return;
            switch (type)
            {
                case MissionType.UseUndo: OnUndo -= a; break;
                case MissionType.UseAdLane: OnExtraLane -= a; break;
                case MissionType.SkipLevel: OnSkip -= a; break;
                case MissionType.CompleteLanes: OnLaneComplete -= a; break;
                case MissionType.CompleteLevels: OnLevelComplete -= a; break;
            }
        }
    }
}
