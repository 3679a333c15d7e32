namespace Kelvaro2.GameData;

/// <summary>A resource that comes back by itself, one at a time, while the player holds less than the cap.</summary>
public sealed record Recharge(ObjectTypes Resource, TimeSpan Interval, int Cap);
