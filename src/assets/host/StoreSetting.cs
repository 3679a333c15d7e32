namespace Kelvaro2.Assets;

/// <summary>Names the store that this build belongs to.</summary>
internal static class StoreSetting
{
    // The one store for which ads, the update check and both social sign-ins are all offered.
    [Resource("Purchasing")]
    private static string Store() => "GooglePlay";
}
