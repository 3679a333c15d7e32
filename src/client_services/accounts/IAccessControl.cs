namespace Kelvaro2.ClientServices;

/// <summary>The platform's permission service. It has no operations: this game's server decides what a player may do.</summary>
public interface IAccessControl : IClientService;
