namespace Kelvaro2.ClientServices;

/// <summary>Marks a service of the signed-in client.</summary>
public interface IClientService;
