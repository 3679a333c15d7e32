namespace Kelvaro2.Client;

/// <summary>One prize of a prophecy roll.</summary>
public sealed class VoduririProphecyRollResult(KelvaroClient client, ResourceIdAndQuantity prize)
{
    public IObject Object { get; } = new ResourceAndQuantity(client, prize).Resource;

    public int Quanity { get; } = prize.Quantity;
}
