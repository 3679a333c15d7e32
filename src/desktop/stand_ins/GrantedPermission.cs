namespace Kelvaro2.Desktop;

/// <summary>A desktop program may always read its own files.</summary>
internal sealed class GrantedPermission : IStoragePermission
{
    public bool IsGranted => true;

    public void Request()
    {
    }
}
