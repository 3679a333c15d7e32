/*
 * Holds one portrait's state in the turn line: its turn, its view, its slot and the animation in
 * progress. The controller picks the animation, sets both positions and calls SetAnimationTill; it
 * then calls Animate every frame until no entry has more to show. An entry at rest has the
 * animation None.
 */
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
        public TurnLineTurnInfo TurnInfo => info;

        /// <summary>
        /// Looked up anew at each read; null if the object found is not an acting one.
        /// </summary>
        public BattleActingObject? BattleObject => GlobalVariables.Battle2!.GetObjectById(info.BattleObjectId) as BattleActingObject;

        /// <summary>Null until the entry is first shown.</summary>
        public Node? EntryTransform { get; set; }

        public int TargetIndex { get; set; } = index;

        /// <summary>It has a place in the order that is being applied.</summary>
        public bool Mapped { get; set; } = true;

        public TleAnimations Animation { get; set; } = TleAnimations.Add;

        public Vector3 SourceLocalPosition { get; set; }

        public Vector3 TargetLocalPosition { get; set; }

        private TimeSpan AnimateFrom { get; set; }

        private TimeSpan AnimateTill { get; set; }

        /// <summary>
        /// The comparison comes first so that an animation of no length counts as finished, instead
        /// of dividing zero by zero.
        /// </summary>
        private float AnimationProgress =>
            Clock.Elapsed >= AnimateTill ? 1 : (float)((Clock.Elapsed - AnimateFrom) / (AnimateTill - AnimateFrom));

        public void SetAnimationTill(TimeSpan till) => (AnimateFrom, AnimateTill) = (Clock.Elapsed, till);

        /// <summary>Poses the entry for this moment, and tells whether there is more to come.</summary>
        public bool Animate()
        {
            if (Animation == TleAnimations.None)
            {
                return false;
            }

            var progress = AnimationProgress;
            // The view must exist by now; BeginAnimation creates it before the first pose.
            EntryTransform!.LocalPosition = Vector3.Lerp(SourceLocalPosition, TargetLocalPosition, progress);
            EntryTransform.Require<OpacityGroup>().Alpha = Animation switch
            {
                TleAnimations.Add => progress,
                TleAnimations.Remove => 1 - progress,
                _ => 1,
            };
            // The final pose has already been applied at progress 1, so the entry can rest, and
            // the controller's next pass leaves it still.
            if (progress >= 1)
            {
                Animation = TleAnimations.None;
            }

            return progress < 1;
        }
    }
}
