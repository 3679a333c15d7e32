/*
 * Checks that a posed actor's text runs in full from its Height to its Veil of 0.78.
 */
using Kelvaro2.Assets.Story;

namespace Kelvaro2.Assets.Tests;

public class ActorTests
{
    [Fact]
    public void A_posed_actor_can_be_written_out_as_a_failing_assertion_shows_it()
    {
        var actor = Actor.Of(Enum.GetValues<CreatureTemplateIds>()[0]).Aims.Shadow;

        Assert.StartsWith("Actor { Height = ", actor.ToString());
        Assert.EndsWith("Veil = 0.78 }", actor.ToString());
    }
}
