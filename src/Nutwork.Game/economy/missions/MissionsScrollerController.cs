#nullable enable
using Brindlewick.MissionsWrapper.HelperClasses;

namespace Brindlewick.MissionsWrapper
{
    /// <summary>The scrolling list of mission cells.</summary>
    public sealed class MissionsScrollerController : Component
    {
        public Node? _container;
        /// <summary>Makes one cell under the container (the layout's cell template).</summary>
        public Func<Node, MissionButton>? _missionButtonPrefab;

        public void LoadScroller(Mission[] missions)
        {
            if (_container == null || _missionButtonPrefab == null || missions == null) return;
            for (int i = 0; i < missions.Length; i++)
                _missionButtonPrefab(_container)?.Init(missions[i], i);
        }
    }
}
