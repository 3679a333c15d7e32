namespace Kelvaro2.ClientServices;

internal sealed class UserQM : IUserQM
{
    private UserQM(long id) => Id = id;

    public long Id { get; }

    public string? Name { get; private set; }

    public UserQMTypes Type { get; private set; }

    /// <summary>The user has not chosen a name yet.</summary>
    public bool IsNameMissing { get; private set; }

    public static UserQM Create(JsonNode node)
    {
        var user = new UserQM(node.Long("Id"));
        user.Update(node);
        return user;
    }

    public void Update(JsonNode node)
    {
        Name = node.TextOrNull("Name");
        Type = (UserQMTypes)(byte)node.Int("Type");
        IsNameMissing = node.Bool("IsNameMissing");
    }
}
