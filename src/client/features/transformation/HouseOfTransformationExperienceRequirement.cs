namespace Kelvaro2.Client;

/// <summary>The experience that a creature lacks for an upgrade, as the resource that makes up for it.</summary>
public sealed class HouseOfTransformationExperienceRequirement : HouseOfTransformationRequirement
{
    private readonly KelvaroClient _world;
    private readonly ResourceIdAndQuantity _cost;

    internal HouseOfTransformationExperienceRequirement(KelvaroClient world, IMessageReader reader)
        : base(reader)
    {
        _world = world;
        _cost = ResourceIdAndQuantity.FromReader(reader);
    }

    public override HouseOfTransformationRequirementTypes Type => HouseOfTransformationRequirementTypes.Experience;

    public IObject Resource { get; private set; } = null!;

    public int Count => _cost.Quantity;

    internal void ResolveResource() => Resource = new ResourceAndQuantity(_world, _cost).Resource;
}
