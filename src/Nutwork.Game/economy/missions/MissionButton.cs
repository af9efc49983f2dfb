/*
 * Shows one mission and counts its progress while the game runs. Init fills the cell from a copy
 * of the mission and subscribes to the event of its type; OnProgress then advances that copy and
 * passes the same amount to MissionsManager, so both must receive each step. Reaching the target
 * enables the claim button and ends the subscription.
 */
#nullable enable
using System.Globalization;
using Brindlewick.MissionsWrapper.HelperClasses;
using Brindlewick.Samples;

namespace Brindlewick.MissionsWrapper
{
    /// <summary>One mission's cell: its text, progress bar, reward and claim button, listening to its event.</summary>
    public sealed class MissionButton : Component
    {
        public int _missionIndex;
        public Text? _descriptionText;
        public Image? _fillImage;
        public Text? _rewardCoinsText;
        public Button? _claimButton;
        public Mission _mission;

        /// <summary>
        /// The subscribed delegate, kept so that the same one can be removed; null means not
        /// subscribed, which makes a repeated Unsubscribe do nothing.
        /// </summary>
        Action<int>? listener;

        public void Init(Mission mission, int index)
        {
            _mission = mission;
            _missionIndex = index;
            if (_descriptionText != null) _descriptionText.Value = mission.description ?? "";
            if (mission.isCompleted) _claimButton?.Node.SetActive(false);
            else if (mission.progress < mission.target)
            {
                if (_fillImage != null) _fillImage.FillAmount = Fraction();
                if (_rewardCoinsText != null) _rewardCoinsText.Value = mission.rewardCoins.ToString(CultureInfo.InvariantCulture);
                if (_claimButton != null) _claimButton.Interactable = false;
            }
            else if (_claimButton != null) _claimButton.Interactable = true;
            Subscribe();
        }

        /// <summary>
        /// A target of zero or less counts as full, which avoids dividing by zero. The cast keeps 3
        /// of 4 at 0.75, where whole-number division would give 0.
        /// </summary>
        float Fraction() => _mission.target > 0 ? (float)_mission.progress / _mission.target : 1f;

        void Subscribe()
        {
            Unsubscribe(quiet: true);
            listener = OnProgress;
            Sample_Missions.Subscribe(_mission.objectiveType, listener);
            Log.Info("Subscribe Your Custom Actions");
        }

        void Unsubscribe(bool quiet)
        {
            if (listener == null) return;
            Sample_Missions.Unsubscribe(_mission.objectiveType, listener);
            listener = null;
            if (!quiet) Log.Info("Unsubscribe Your Custom Actions");
        }

        void OnProgress(int amount)
        {
            // The sum is not capped: 4 plus 3 against a target of 5 becomes 7 and completes the
            // mission.
            _mission.progress += amount;
            MissionsManager.instance?.UpdateProgress(_missionIndex, amount);
            if (_fillImage != null) _fillImage.FillAmount = Fraction();
            if (_mission.progress < _mission.target) return;
            _mission.isCompleted = true;
            if (_claimButton != null && _claimButton.Node.ActiveSelf) _claimButton.Interactable = true;
            Unsubscribe(quiet: false);
        }

        protected override void OnEnable()
        {
            // Disabling the cell does not end its subscription, so progress may have moved while
            // it was hidden and is drawn again here.
            if (_fillImage != null) _fillImage.FillAmount = Fraction();
            if (_mission.isCompleted && _claimButton != null) _claimButton.Interactable = true;
        }

        public void ClaimReward()
        {
            // Only the index is handed over; the cell itself adds no coins.
            MissionsManager.instance?.MissionComplete(_missionIndex);
            _claimButton?.Node.SetActive(false);
            Log.Info($"{_mission.rewardCoins} Coins Added");
        }

        // A cell that is gone must not keep counting.
        protected override void OnDestroy() => Unsubscribe(quiet: true);
    }
}
