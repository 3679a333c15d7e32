namespace Kelvaro2.Net;

/// <summary>How a request is sent.</summary>
public record struct MessageSendOptions
{
    public bool GuaranteedDelivery { get; set; }

    public int? QueueId { get; init; }

    public static MessageSendOptions CreateRR() => new() { GuaranteedDelivery = true };

    /// <summary>What is wrong with the options, or null.</summary>
    public readonly string? Validate() => QueueId switch
    {
        not null when !GuaranteedDelivery => "If queues used, delivery must be guaranteed.",
        not (null or 0) => "Only queue 0 is suported.",
        _ => null,
    };
}
