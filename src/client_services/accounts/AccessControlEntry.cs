namespace Kelvaro2.ClientServices;

/// <summary>One permission held by <see cref="AccessControl"/>; the platform gives it no details of its own.</summary>
internal sealed class AccessControlEntry;
