namespace Kelvaro2.LocalServer.Combat;

/// <summary>A battle object whose description the client can ask the numbers of.</summary>
internal interface IDescribed
{
    IReadOnlyList<FormulaNameAndValue> Formulas { get; }
}
