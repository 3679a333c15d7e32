namespace Kelvaro2.LocalServer;

/// <summary>Marks a generated row class with its number on the wire and in the database.</summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class RowTypeAttribute(int id) : Attribute
{
    public int Id => id;
}
