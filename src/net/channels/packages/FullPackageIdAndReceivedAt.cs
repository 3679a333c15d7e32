namespace Kelvaro2.Net;

/// <summary>A received transmission that still has to be confirmed.</summary>
internal readonly record struct FullPackageIdAndReceivedAt(FullPackageId FullId, DateTime ReceivedAt);
