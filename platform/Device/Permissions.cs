namespace Nightingale.Platform;

public enum PermissionState
{
    Denied,
    Granted,
    ShouldAsk,
}

/// <summary>Run-time permissions by name. A desktop asks for none, so each is granted.</summary>
public static class Permissions
{
    public static PermissionState Check(string permission) => PermissionState.Granted;

    public static PermissionState Request(string permission) => Check(permission);
}
