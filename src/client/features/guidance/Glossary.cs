namespace Kelvaro2.Client;

/// <summary>Which creatures and abilities the player has discovered. One whose row is not loaded counts as undiscovered.</summary>
public sealed class Glossary : IChangeSource
{
    private readonly KelvaroClient _client;

    public Glossary(KelvaroClient client)
    {
        _client = client;
        client.OnRowsChanged(() => Changed?.Invoke(this, EventArgs.Empty), typeof(UserGlossaryItemCO));
    }

    /// <summary>A delta touched an entry. Raised off the main thread.</summary>
    public event EventHandler? Changed;

    public bool IsDiscovered(long objectId) => Entry(objectId) is not null;

    public bool IsDiscovered(AbilityTypeIds ability) => _client.ObjectStorage.GetAbility(ability) is { } row && IsDiscovered(row.Id);

    public bool WasViewed(CreatureTemplateIds templateId) => Entry(templateId) is { WasViewed: true };

    public Task MarkAsViewed(CreatureTemplateIds templateId) => Entry(templateId)?.MarkViewedAsync() ?? Task.CompletedTask;

    private UserGlossaryItemCO? Entry(long objectId) =>
        _client.DB.Select<UserGlossaryItemCO>("ObjectId = @objectId", ("@objectId", objectId)).FirstOrDefault();

    private UserGlossaryItemCO? Entry(CreatureTemplateIds templateId) =>
        _client.ObjectStorage.GetCreatureTemplate(templateId) is { } template ? Entry(template.Id) : null;
}
