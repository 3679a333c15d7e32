namespace Kelvaro2.Engine;

/// <summary>A component that sizes its node or places its children whenever their layout has changed.</summary>
internal interface IArranger
{
    void Arrange();
}
