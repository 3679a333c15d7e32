namespace Kelvaro2.Engine;

/// <summary>A component whose content has a natural size.</summary>
internal interface IMeasurable
{
    float NaturalWidth();

    float NaturalHeight(float width);
}
