namespace Quorvantis.Framework.Content;

/// <summary>How a file from the content server is checked.</summary>
public enum VerifyBy
{
    Size,

    /// <summary>Length and CRC-32.</summary>
    CRC,
}
