#nullable enable
using Brindlewick.MissionsWrapper;
using Brindlewick.MissionsWrapper.HelperClasses;
using Nutwork.Engine;

namespace Brindlewick.Samples
{
    /// <summary>
    /// The missions demonstration panel: its buttons stand in for the seven game actions that advance
    /// missions. Nothing else in the game raises these events.
    /// </summary>
    public sealed class Sample_Missions : Component
    {
        public static event Action? OnUndo, OnExtraLane, OnSkip, OnLaneComplete, OnLevelComplete;
        public static event Action<int>? OnCoinsGet, OnCoinsUsed;

        public MissionsManager? _manager;
        public Node? _missionsPanel;

        protected override void Start() => _manager?.BeginInitialization();

        public void UseUndo() => OnUndo?.Invoke();
        public void UseExtraLane() => OnExtraLane?.Invoke();
        public void UseSkip() => OnSkip?.Invoke();
        public void UseOnLevelComplete() => OnLevelComplete?.Invoke();
        public void UseOnLaneComplete() => OnLaneComplete?.Invoke();
        public void GetCoins() => GetCoins(World.Random.Range(5, 20));
        public void UseCoins() => UseCoins(World.Random.Range(5, 20));
        public void GetCoins(int amount) => OnCoinsGet?.Invoke(amount);
        public void UseCoins(int amount) => OnCoinsUsed?.Invoke(amount);

        public void OpenMissionsPanel() => _missionsPanel?.SetActive(true);
        public void CloseMissionsPanel() => _missionsPanel?.SetActive(false);

        // The cells listen through one shape, an amount, whatever the event's own.
        static readonly Dictionary<(MissionType, Action<int>), Action> plain = new();

        public static void Subscribe(MissionType type, Action<int> listener)
        {
            switch (type)
            {
                case MissionType.GetCoins: OnCoinsGet += listener; return;
                case MissionType.SpendCoins: OnCoinsUsed += listener; return;
            }
            Action a = () => listener(1);
            plain[(type, listener)] = a;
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
            if (!plain.Remove((type, listener), out var a)) return;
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
