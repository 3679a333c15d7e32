namespace Kelvaro2.Client;

/// <summary>One thing that an upgrade takes.</summary>
public abstract class HouseOfTransformationRequirement
{
    private protected HouseOfTransformationRequirement(IMessageReader reader)
    {
        Id = (byte)reader.ReadLong();
        IsFullfilled = reader.ReadFlag();
    }

    /// <summary>The key under which the upgrade command carries what is given for this requirement.</summary>
    public byte Id { get; }

    public abstract HouseOfTransformationRequirementTypes Type { get; }

    /// <summary>Whether it is met already, so that nothing has to be given.</summary>
    public bool IsFullfilled { get; }
}
