namespace Kelvaro2.Common;

/// <summary>Hears of an applied delta. The change set is pooled: it is valid only during the call.</summary>
public delegate void SdbDeserializedHandler(SnapshotDB db, SdbChanges changes);
