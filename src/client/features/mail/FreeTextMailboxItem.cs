namespace Kelvaro2.Client;

/// <summary>A mail that brings its own words.</summary>
public sealed class FreeTextMailboxItem(UserMailItemCO mail) : MailItemBase(mail)
{
    public string? Text { get; private init; }

    public static FreeTextMailboxItem Wrap(UserMailItemCO mail) => new(mail) { Text = mail.Text };
}
