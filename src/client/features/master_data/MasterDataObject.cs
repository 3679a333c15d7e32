namespace Kelvaro2.Client;

/// <summary>An entry of the <see cref="MasterData"/> catalogue.</summary>
public abstract record MasterDataObject(ObjectTypes TypeId, long Id);
