namespace Kelvaro2.Net;

/// <summary>The kind of a package and, for data, its blocks and guarantees. The blocks that a resend appends do not show here.</summary>
public readonly record struct PackageOptions
{
    private const int Control = 0x100;

    private readonly int _innerStore;

    private PackageOptions(int innerStore) => _innerStore = innerStore;

    public bool IsRequestResponse => Has(PackageFlags.RequestResponse);

    public bool IsGuaranteedDelivery => Has(PackageFlags.GuaranteedDelivery);

    public bool IsOrderGuaranteed => Has(PackageFlags.Ordered);

    public bool IsMultiPart => Has(PackageFlags.MultiPart);

    public bool IsControlPackage => _innerStore == Control;

    public bool IsDataPackage => !IsControlPackage;

    public static PackageOptions FromSocketPackage(ISocketPackage package)
    {
        var kind = package.ReadByte(0);
        return new PackageOptions((kind & PackageLayoutHelper.KindMask) == 0x10 ? Control : kind & 0x0F);
    }

    private bool Has(PackageFlags flag) => (_innerStore & (int)flag) != 0;
}
