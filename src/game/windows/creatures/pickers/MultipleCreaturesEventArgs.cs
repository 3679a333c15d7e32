namespace Kelvaro2.Game;

/// <summary>The answer of <see cref="MultipleHeroesPopUp"/>: the chosen creatures, or no list if it was closed unconfirmed.</summary>
public sealed class MultipleCreaturesEventArgs(List<ObjectCreatureCO>? creaturesData) : EventArgs
{
    public List<ObjectCreatureCO>? CreaturesData { get; } = creaturesData;
}
