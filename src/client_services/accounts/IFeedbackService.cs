namespace Kelvaro2.ClientServices;

/// <summary>The platform's feedback service. It has no operations: this game sends feedback through chat.</summary>
public interface IFeedbackService : IClientService;
