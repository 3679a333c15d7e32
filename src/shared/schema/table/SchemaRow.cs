namespace Kelvaro2.Shared;

/// <summary>One row type of the schema: its wire id, fields, indexes and ties to other rows.</summary>
public sealed class SchemaRow(int id, string name, string summary)
{
    private readonly List<SchemaField> _fields = [];
    private readonly List<IReadOnlyList<string>> _indexes = [];
    private readonly List<SchemaRelation> _relations = [];
    private readonly List<SchemaObjectLink> _objectLinks = [];

    public int Id => id;

    /// <summary>The name of the client's class, such as <c>UserCO</c>.</summary>
    public string Name => name;

    public string Summary => summary;

    /// <summary>The fields in ascending id.</summary>
    public IReadOnlyList<SchemaField> Fields => _fields;

    /// <summary>The field names of each index.</summary>
    public IReadOnlyList<IReadOnlyList<string>> Indexes => _indexes;

    public IReadOnlyList<SchemaRelation> Relations => _relations;

    public IReadOnlyList<SchemaObjectLink> ObjectLinks => _objectLinks;

    public SchemaField this[string fieldName] =>
        _fields.Find(field => field.Name == fieldName) ?? throw new KeyNotFoundException($"{name} has no field {fieldName}.");

    internal void Add(SchemaField field) => _fields.Add(field);

    internal void Add(SchemaRelation relation) => _relations.Add(relation);

    internal void Add(SchemaObjectLink link) => _objectLinks.Add(link);

    internal void AddIndex(IReadOnlyList<string> fieldNames) => _indexes.Add(fieldNames);
}
