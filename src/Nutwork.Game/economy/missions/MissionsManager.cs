using Brindlewick.MissionsWrapper.HelperClasses;

namespace Brindlewick.MissionsWrapper
{
    /// <summary>
    /// Keeps the live missions list, builds its cells and saves it (only when it changed) on losing focus
    /// and when it goes away. The file is the missions' only stored state.
    /// </summary>
    public sealed class MissionsManager : Component
    {
        public static MissionsManager instance { get => WorldInstance<MissionsManager>.Value; set => WorldInstance<MissionsManager>.Value = value; }

        /// <summary>The missions of a first run.</summary>
        public MissionsList REFRENCELIST = new();
        public MissionsList _missionsList = new();
        public MissionsScrollerController _scroller;
        public bool _isFileUpdated;
        public string _path = "JSON";
        public string _objectiveFileName = "Missions.txt";

        public string FilePath => Path.Combine(AppInfo.DataPath, _path, _objectiveFileName);

        public void BeginInitialization()
        {
            if (instance != null && instance != this && !instance.IsDestroyed)
            {
                Node.Destroy();
                return;
            }
            instance = this;
            AppInfo.FocusChanged -= OnFocusChanged;
            AppInfo.FocusChanged += OnFocusChanged;
            // Closing the window pauses without a focus change; the list is saved then too.
            AppInfo.PauseChanged -= OnPauseChanged;
            AppInfo.PauseChanged += OnPauseChanged;
            _missionsList = MissionsFile.Load(FilePath) ?? REFRENCELIST.Copy();
            _scroller?.LoadScroller(_missionsList.objectives);
        }

        public void UpdateProgress(int missionIndex, int amount)
        {
            if (!Has(missionIndex)) return;
            _missionsList.objectives[missionIndex].progress += amount;
            _isFileUpdated = true;
        }

        public void MissionComplete(int index)
        {
            if (!Has(index)) return;
            _missionsList.objectives[index].isCompleted = true;
            _isFileUpdated = true;
        }

        bool Has(int i) => _missionsList?.objectives != null && i >= 0 && i < _missionsList.objectives.Length;

        void OnFocusChanged(bool focused)
        {
            if (!focused) SaveIfChanged();
        }

        void OnPauseChanged(bool paused)
        {
            if (paused) SaveIfChanged();
        }

        /// <summary>Writes the list when it differs from the file.</summary>
        public void SaveIfChanged()
        {
            if (!_isFileUpdated || instance != this) return;
            if (MissionsFile.Save(FilePath, _missionsList)) _isFileUpdated = false;
        }

        protected override void OnDisable() => SaveIfChanged();

        protected override void OnDestroy()
        {
            SaveIfChanged();
            AppInfo.FocusChanged -= OnFocusChanged;
            AppInfo.PauseChanged -= OnPauseChanged;
            if (instance == this) instance = null;
        }
    }
}
