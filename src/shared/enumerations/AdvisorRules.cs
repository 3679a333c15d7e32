namespace Kelvaro2.Shared;

/// <summary>The hints that the advisor can give.</summary>
public enum AdvisorRules : byte
{
    CreatureUpgradePossible = 0,
    CreatureChangeTemplatePossible = 1,
    NormalMarketFreeRefreshPossible = 2,
    FragmentAssemblePossibleRule = 3,
}
