/*
 * Checks what is kept on disk and read back, namely databases, settings and protected secrets, and
 * also how the store is worked out and which address a review request opens. The tests call the
 * helpers directly on the engine that GameTest provides. Several put files into its data folder
 * first, and these have to be in place before the helper that reads them is used.
 */
using Kelvaro2.Desktop;

namespace Kelvaro2.Journeys;

public sealed class LocalStorageTests : GameTest
{
    private string Folder => Engine.Host.Platform.DataFolder;

    /// <summary>
    /// The two cases differ in length alone: 100 bytes, the size of an SQLite header, are rejected
    /// and 101 are taken.
    /// </summary>
    [Theory]
    [InlineData(100, false)]
    [InlineData(101, true)]
    public void A_packaged_database_replaces_the_stale_copy_unless_it_is_only_a_header(int length, bool isUsed)
    {
        using var package = new TempFolder();
        var copy = Path.Combine(Folder, "ContentDB.sqlite3");
        File.WriteAllText(copy, "stale");
        File.WriteAllBytes(Path.Combine(package.Path, "ContentDB.sqlite3"), new byte[length]);
        Engine.Host.Platform = Engine.Host.Platform with { PackagedFolder = package.Path };

        // ContentDB is read first, which settles the copy, and then the file is looked for. In the
        // rejected case the stale copy must be gone as well.
        Assert.Equal((isUsed, isUsed), (DBHelper.ContentDB is not null, File.Exists(copy)));
        if (!isUsed)
        {
            Assert.Equal("Translation database is not initialized.", TranslationHelper.GetText("OK"));
        }
    }

    [Fact]
    public void Sequence_numbers_are_reserved_a_hundred_at_a_time()
    {
        Assert.Equal(Enumerable.Range(1, 101), Enumerable.Range(1, 101).Select(_ => (int)DBHelper.GetNextSequenceValue()));

        using var connection = DBHelper.ChangeableDB.Open();
        using var command = connection.CreateCommand("SELECT Value FROM SettingsBigInt");
        // The 101st number opened a second hundred, 101 to 200, so the stored value is 201, the
        // first one not yet reserved.
        Assert.Equal(201, command.ExecuteScalar<long>());
    }

    [Fact]
    public void Settings_keep_every_digit_of_a_long_and_refuse_other_types()
    {
        // A double would round this value to 9223372036854775808, so storage that passed through
        // one would be noticed.
        PlatformStorage.SetValue("long", long.MaxValue - 1);

        Assert.Equal(long.MaxValue - 1, PlatformStorage.GetValue<long>("long"));
        // An absent key gives the default even for double, a type that is refused below, where the
        // key holds a value.
        Assert.Equal(0, PlatformStorage.GetValue<double>("absent"));
        Assert.Throws<NotSupportedException>(() => PlatformStorage.GetValue<double>("long"));
        Assert.Throws<NotSupportedException>(() => PlatformStorage.SetValue("flag", true));

        // The call's type decides, not the value's.
        var boxed = Assert.Throws<NotSupportedException>(() => PlatformStorage.SetValue<object>("boxed", 5));
        Assert.Equal("Type 'Object' is not supported.", boxed.Message);
        Assert.False(PlatformStorage.HasValue("flag") || PlatformStorage.HasValue("boxed"));
    }

    [Fact]
    public void Protected_storage_tells_absent_from_empty_and_opens_only_with_its_key()
    {
        string file = Path.Combine(Folder, "secrets"), key = Path.Combine(Folder, "keys", "key");
        // Each write uses a new instance, so the second has to keep the entry already in the file.
        new ProtectedFile(file, key).Write("empty", "");
        new ProtectedFile(file, key).Write("secret", "swordfish");

        var reopened = new ProtectedFile(file, key);
        Assert.Equal((null, "", "swordfish"), (reopened.Read("absent"), reopened.Read("empty"), reopened.Read("secret")));
        if (!OperatingSystem.IsWindows())
        {
            // Joining both modes with OR makes a stray permission on either file show up.
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file) | File.GetUnixFileMode(key));
        }

        Assert.Null(new ProtectedFile(file, key + "2").Read("secret"));
        // The attempt with another key has set the old file aside under this name, still readable
        // with its own key, so the order of these two checks matters.
        Assert.Equal("swordfish", new ProtectedFile(file + ".unreadable", key).Read("secret"));
    }

    /// <summary>
    /// Blank lines are skipped and the first name counts. AppleAppStore gives no store, and under
    /// UDP the portal's name must match in case as well, or the result stays Udp.
    /// </summary>
    [Theory]
    [InlineData("\r\n\nAmazonAppStore\nGooglePlay", null, AppStores.Amazon)]
    [InlineData("AppleAppStore", null, null)]
    [InlineData("UDP", null, AppStores.Udp)]
    [InlineData("UDP", "XiaomiStore", AppStores.MiGetApps)]
    [InlineData("UDP", "xiaomistore", AppStores.Udp)]
    public void The_store_comes_from_the_build_and_the_portal_unless_it_is_forced(string setting, string? portal, AppStores? store)
    {
        ResourceStore.Register("Purchasing", () => setting);
        if (portal is not null)
        {
            File.WriteAllText(Path.Combine(Folder, AppInfo.PortalSettingsFile), $$"""{ "udpStore": "{{portal}}" }""");
        }

        // A forced store wins over the setting, and removing it brings back the one derived from
        // build and portal.
        AppInfo.ForceStore(AppStores.Huawei);
        Assert.Equal(AppStores.Huawei, AppInfo.Store);
        AppInfo.RemoveForcedStore();
        Assert.Equal(store, AppInfo.Store);
    }

    [Fact]
    public void The_review_link_opens_the_store_page_of_this_system_only()
    {
        // On Windows the second of the three ids must be opened; on other systems no address is
        // expected.
        string[] expected = OperatingSystem.IsWindows() ? ["win10"] : [];
        ReviewHelper.Initialize("android", "win10", "win8_1");
        ReviewHelper.RedirectToReview();

        Assert.Equal(expected, Engine.Host.OpenedAddresses);
    }
}
