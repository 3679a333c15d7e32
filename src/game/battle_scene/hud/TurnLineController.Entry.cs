namespace Kelvaro2.Game;

public sealed partial class TurnLineController
{
    private enum TleAnimations
    {
        None,
        FirstMoveLeftAndRemove,
        AdjustPosition,
        Remove,
        Add,
    }

    /// <summary>One turn of one unit.</summary>
    private sealed class TurnLineEntry(TurnLineTurnInfo info, int index)
    {
        private Vector3 _sourceLocalPosition;
        private Vector3 _targetLocalPosition;
        private TimeSpan _animateFrom;
        private float _seconds;

        public TurnLineTurnInfo TurnInfo => info;

        public BattleActingObject? BattleObject => GlobalVariables.Battle2!.GetObjectById(info.BattleObjectId) as BattleActingObject;

        /// <summary>Null until the entry is first shown.</summary>
        public Node? EntryTransform { get; set; }

        public int TargetIndex { get; set; } = index;

        /// <summary>It has a place in the order that is being applied.</summary>
        public bool Mapped { get; set; } = true;

        public TleAnimations Animation { get; set; } = TleAnimations.Add;

        private float AnimationProgress => _seconds > 0 ? Math.Min(1, (float)(Clock.Elapsed - _animateFrom).TotalSeconds / _seconds) : 1;

        public void Begin(Vector3 target, float seconds)
        {
            (_sourceLocalPosition, _targetLocalPosition) = (EntryTransform!.LocalPosition, target);
            (_animateFrom, _seconds) = (Clock.Elapsed, seconds);
        }

        /// <summary>Poses the entry for this moment, and tells whether there is more to come.</summary>
        public bool Animate()
        {
            if (Animation == TleAnimations.None)
            {
                return false;
            }

            var progress = AnimationProgress;
            EntryTransform!.LocalPosition = Vector3.Lerp(_sourceLocalPosition, _targetLocalPosition, progress);
            EntryTransform.Require<OpacityGroup>().Alpha = Animation switch
            {
                TleAnimations.Add => progress,
                TleAnimations.Remove => 1 - progress,
                _ => 1,
            };
            if (progress >= 1)
            {
                Animation = TleAnimations.None;
            }

            return progress < 1;
        }
    }
}
