namespace Kelvaro2.Client;

public sealed partial class KelvaroClient
{
    public ObjectStorage2 ObjectStorage { get; private set; } = null!;

    public DayOfWeekReward DayOfWeekReward { get; private set; } = null!;

    public Inventory Inventory { get; private set; } = null!;

    public UserPlayModes PlayModes { get; private set; } = null!;

    public Markets Markets { get; private set; } = null!;

    public History History { get; private set; } = null!;

    public HouseOfTransformation HouseOfTransformation { get; private set; } = null!;

    public VipLevels VipLevels { get; private set; } = null!;

    public Hero Hero { get; private set; } = null!;

    public Challenges Challenges { get; private set; } = null!;

    public Mailbox Mailbox { get; private set; } = null!;

    public Shop Shop { get; private set; } = null!;

    public Administration Administration { get; private set; } = null!;

    public FriendHub FriendHub { get; private set; } = null!;

    public Advisor Advisor { get; private set; } = null!;

    public Glossary Glossary { get; private set; } = null!;

    public Notifications Notifications { get; private set; } = null!;

    public LogonReward LogonReward { get; private set; } = null!;

    public Sandbox Sandbox { get; private set; } = null!;

    public Avatars Avatars { get; private set; } = null!;

    public int VipExperience => User.VipExperience;

    public VipLevel VipLevel => VipLevels.GetByLevel(User.VipLevel);

    /// <summary>Calls back, off the main thread, once after each delta that adds, changes or deletes a row of one of the types.</summary>
    internal void OnRowsChanged(Action changed, params Type[] rowTypes) =>
        DB.Deserialized += (_, changes) =>
        {
            if (rowTypes.Any(changes.HasChanges))
            {
                changed();
            }
        };

    /// <summary>Calls back, off the main thread, for each change to one of these fields of the player's row.</summary>
    internal void OnUserChanged(Action changed, params string[] fieldNames) =>
        User.PropertyChanged += (_, change) =>
        {
            if (fieldNames.Contains(change.PropertyName))
            {
                changed();
            }
        };

    /// <summary>Looks a platform user up in the background; the callback gets null for an unknown id.</summary>
    internal void LoadUser(long userQMId, Action<IUserQM?> loaded) =>
        UserQMLoader.GetById(
            userQMId,
            null,
            (_, user) =>
            {
                loaded(user);
                return Task.CompletedTask;
            },
            CancellationToken);

    // The models hear of a delta in the order in which they are made here.
    private async Task CreateFeaturesAsync()
    {
        ObjectStorage = new ObjectStorage2(this);
        DayOfWeekReward = new DayOfWeekReward(this);
        Inventory = new Inventory(this);
        PlayModes = new UserPlayModes(this);
        Markets = new Markets(this);
        History = new History(this);
        HouseOfTransformation = new HouseOfTransformation(this);
        VipLevels = new VipLevels(this);
        await VipLevels.GetAllAsync();

        Hero = new Hero(this);
        Challenges = new Challenges(this);
        Mailbox = new Mailbox(this);
        Shop = new Shop(this);
        Administration = new Administration(this);
        FriendHub = new FriendHub(this);
        Advisor = new Advisor(this);
        Glossary = new Glossary(this);
        Notifications = new Notifications(this);
        LogonReward = new LogonReward(this);
        Sandbox = new Sandbox(this);
        Avatars = new Avatars(this);
    }
}
