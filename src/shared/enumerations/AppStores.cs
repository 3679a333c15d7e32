/*
 * Numbers the application stores explicitly, so reordering the names leaves the value of each
 * store unchanged.
 */
namespace Kelvaro2.Shared;

/// <summary>Where the application was installed from.</summary>
public enum AppStores
{
    GooglePlay = 0,
    Amazon = 1,
    SamsungGalaxy = 2,
    Huawei = 3,
    OneStore = 4,
    TrayMobile = 5,
    MiGetApps = 6,
    ShareIt = 7,
    JioGames = 8,
    Fake = 9,
    Udp = 10,
    Uptodown = 11,
    UdpSandbox = 12,
}
