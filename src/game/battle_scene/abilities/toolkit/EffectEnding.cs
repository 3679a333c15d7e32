namespace Kelvaro2.Game;

/// <summary>Removes effects that nobody holds any longer.</summary>
internal static class EffectEnding
{
    public static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Destroys an effect when its particles have gone or the time is up, whatever the battle speed. Each frame lets go of one
    /// emitter that has finished, so the first look is taken at once and an effect without emitters goes in that frame.
    /// </summary>
    public static async Task DisposeOnEndOfAnimation(Node? go, TimeSpan maxWaitDuration)
    {
        if (!go.Exists())
        {
            return;
        }

        using var playing = LocalCollections<ParticleEmitter>.GetList();
        playing.List.AddRange(go.AllBelow<ParticleEmitter>());
        for (var left = maxWaitDuration.TotalSeconds; left > 0;)
        {
            left -= Clock.Delta;
            if (!go.Exists())
            {
                return;
            }

            var finished = playing.List.FindIndex(static emitter => !emitter.Exists() || !emitter.IsPlaying);
            if (finished >= 0)
            {
                playing.List.RemoveAt(finished);
            }

            if (playing.Count == 0)
            {
                break;
            }

            await Clock.NextFrame();
        }

        if (go.Exists())
        {
            go.Destroy();
        }
    }
}
