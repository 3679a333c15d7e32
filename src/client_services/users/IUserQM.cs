namespace Kelvaro2.ClientServices;

/// <summary>A platform user. All who hold the same user share one object.</summary>
public interface IUserQM
{
    long Id { get; }

    string? Name { get; }

    UserQMTypes Type { get; }
}
