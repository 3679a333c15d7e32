namespace Kelvaro2.Game;

/// <summary>How well one kind of creature fills each role, from 0 to <see cref="HeroRoleHelper.csMaxRoleValue"/>.</summary>
public sealed record HeroRoleMapping(CreatureTemplateIds HeroType, IReadOnlyDictionary<HeroRole, int> HeroRoleValue);
