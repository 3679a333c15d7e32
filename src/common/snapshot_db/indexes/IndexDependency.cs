namespace Kelvaro2.Common;

/// <summary>One field of one row type; the key under which the indexes that contain it are listed.</summary>
internal readonly record struct IndexDependency(Type Type, string FieldName);
