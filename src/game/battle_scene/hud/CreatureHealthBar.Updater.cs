/*
 * Animates a creature's bar each frame: draw order, mana, health with its flash of lost health,
 * and the pulsing for statuses. Health and statuses are read live from the model, whereas mana and
 * both maxima are as fresh as the last Synchronize, which writes them here. The displayed lengths
 * are kept in the nodes themselves, and each frame steps from what is drawn towards the goal.
 */
namespace Kelvaro2.Game;

public sealed partial class CreatureHealthBar
{
    /// <summary>Moves the fills towards the creature's values, and makes them pulse while it is silenced or out of control.</summary>
    private sealed class HealthBarUpdater : Component
    {
        private const float FlashHoldSeconds = 0.3f;
        private const float _manaRatioChangePerSecond = 1;

        private readonly Pulse _manaPulse = new(low: 0, high: 0.7f);
        private readonly Pulse _healthPulse = new(low: 0.1f, high: 0.95f);
        private float _startFadeIn;

        public required CreatureHealthBar Parent { get; init; }

        public int Mana { get; set; }

        public float MaxMana { get; set; }

        public float MaxHealth { get; set; }

        protected override void OnFrame()
        {
            var model = Parent.Model;
            UpdateLayer();
            UpdateMana();
            // Until Synchronize supplies a maximum above zero, the bar is drawn full instead of
            // dividing by zero.
            UpdateHealth(MaxHealth > 0 ? Math.Clamp(model.Health / MaxHealth, 0, 1) : 1);

            _manaPulse.Step(model.Statuses.Contains(StatusEffects.Muted), rate: 1);
            Fade("Root/Mana/Blue", _manaPulse);
            Fade("Root/ManaIncompleteBlock/White", _manaPulse);

            // Above 0.9 the opacity moves at 0.1 instead of 2, so the bar stays almost solid for
            // most of the swing and dips briefly: 0.95 to 0.9 takes 0.5 s, 0.9 to 0.1 only 0.4 s.
            _healthPulse.Step(model.Statuses.Contains(StatusEffects.LostControl), rate: _healthPulse.Alpha > 0.9f ? 0.1f : 2);
            Fade(model.Team.IsPlayer() ? "Root/Health/Green" : "Root/Health/Red", _healthPulse);
        }

        /// <summary>
        /// Within one step of the goal it returns the goal itself. That prevents overshoot and lets
        /// Pulse compare Alpha with _goal for equality.
        /// </summary>
        private static float Towards(float value, float goal, float rate) =>
            Math.Abs(goal - value) <= rate * Clock.Delta ? goal : value + MathF.CopySign(rate * Clock.Delta, goal - value);

        private static void Span(Node fill, float from, float length) =>
            (fill.LocalPosition, fill.LocalScale) = (fill.LocalPosition with { X = from }, fill.LocalScale with { X = length });

        // In a crowd the bars overlap: the bar of the nearer creature covers the farther one's, as its body does.
        private void UpdateLayer()
        {
            if (Camera.Main is { } camera)
            {
                // LayerAt stays within 0 to 39. An order of 40 would make Synchronize drop the
                // shape from _layers when it next gathers them.
                var layer = LayerAt(camera.ToScreen(Parent._creature.Position).Y);
                Parent._layers.ForEach(shape => shape.Order = layer);
            }
        }

        private void UpdateMana()
        {
            // Whole blocks and the remainder are separate fills. With 250 mana, blocks of 100 and
            // a maximum of 400, full is 200/400 = 0.5 and partial 50/400 = 0.125. A block size of
            // zero puts all mana in the remainder.
            var inBlocks = BattleReadings.ManaBlocks(Mana) * BattleReadings.ManaBlockSize;
            var (full, partial) = MaxMana > 0 ? (inBlocks / MaxMana, (Mana - inBlocks) / MaxMana) : (1, 0);
            var (blocks, rest) = (Part("Root/Mana"), Part("Root/ManaIncompleteBlock"));
            Span(blocks, 0, Towards(blocks.LocalScale.X, full, _manaRatioChangePerSecond));
            Span(rest, blocks.LocalScale.X, Towards(rest.LocalScale.X, partial, _manaRatioChangePerSecond));
        }

        // The flash begins where the health ends, and covers what was lost a moment ago.
        private void UpdateHealth(float share)
        {
            Span(Part("Root/Health"), 0, share);
            var flash = Part("Root/HealthFlash");
            var (from, length) = (flash.LocalPosition.X, flash.LocalScale.X);
            // The flash's left edge still holds the share of the previous frame, so a larger value
            // means that health has just fallen; each new loss restarts the hold.
            if (from > share)
            {
                _startFadeIn = Clock.Time + FlashHoldSeconds;
            }

            // A fall from 0.8 to 0.5 gives a length of 0.3; a further fall to 0.4 during the hold
            // gives 0.1 + 0.3 = 0.4, so the right end stays at 0.8. Healing removes the flash.
            length = from < share ? 0 : from - share + length;
            Span(flash, share, Clock.Time > _startFadeIn ? Towards(length, 0, rate: 1) : length);
        }

        private void Fade(string path, Pulse pulse)
        {
            var fill = Part<WorldSprite>(path);
            fill.Tint = fill.Tint.WithAlpha(pulse.Alpha);
        }

        /// <summary>An opacity that swings between two values while a status lasts, and then returns to 1.</summary>
        private sealed class Pulse(float low, float high)
        {
            private float _goal = 1;

            public float Alpha { get; private set; } = 1;

            public void Step(bool isPulsing, float rate)
            {
                if (!isPulsing)
                {
                    _goal = 1;
                }
                else if (_goal == 1 || Alpha == _goal)
                {
                    // A goal of 1 marks a pulse that has not begun, so low and high must both
                    // differ from 1. The first swing goes to low.
                    _goal = _goal == low ? high : low;
                }

                Alpha = Towards(Alpha, _goal, rate);
            }
        }
    }
}
