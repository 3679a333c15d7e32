namespace Kelvaro2.ContentDb;

/// <summary>A party to an ability in the three cases that descriptions need: "цель", "у цели", "рядом с целью".</summary>
internal sealed record Noun(string Who, string Of, string With, Noun? Pronoun = null)
{
    private static readonly Noun He = new("он", "него", "ним");
    private static readonly Noun She = new("она", "неё", "ней");
    private static readonly Noun It = new("оно", "него", "ним");

    public static Noun Creature { get; } = new("существо", "существа", "существом", It);

    public static Noun OwnCreature { get; } = new("ваше существо", "вашего существа", "вашим существом", It);

    public static Noun Hero { get; } = new("ваш герой", "вашего героя", "вашим героем", He);

    public static Noun Bearer { get; } = new("носитель", "носителя", "носителем", He);

    public static Noun Target { get; } = new("цель", "цели", "целью", She);

    public static Noun Cell { get; } = new("выбранная клетка", "выбранной клетки", "выбранной клеткой", She);

    public static Noun Ally { get; } = new("союзник", "союзника", "союзником", He);

    public static Noun FallenAlly { get; } = new("павший союзник", "павшего союзника", "павшим союзником", He);

    public static Noun Attacker { get; } = new("нападавший", "нападавшего", "нападавшим", He);

    public static Noun Slayer { get; } = new("убийца", "убийцы", "убийцей", He);

    public static Noun Fallen { get; } = new("павший", "павшего", "павшим", He);

    /// <summary>Allies and enemies who are picked by where they stand; only ever the subject of a sentence.</summary>
    public static Noun Masculine(string who) => He with { Who = who, Pronoun = He };
}
