using System.Diagnostics.CodeAnalysis;

namespace Kelvaro2.LocalServer;

/// <summary>The checks of a command. A reason is a <see cref="Refusal"/>, or a member of the command's own result enumeration.</summary>
internal static class Refuse
{
    public static void If([DoesNotReturnIf(true)] bool condition, Enum reason) => Unless(!condition, reason);

    public static void Unless([DoesNotReturnIf(false)] bool condition, Enum reason)
    {
        if (!condition)
        {
            throw new RefusalException(reason);
        }
    }

    public static void BelowHeroLevel(World world, int level) => If(world.User.HeroLevel < level, Refusal.NotOpen);

    public static void InProduction(World world) => If(world.Realm.IsProduction, Refusal.NotAllowed);
}
