namespace Quorvantis.Framework;

/// <summary>A snapshot of the counters of one class in the <see cref="ReferencePool"/>.</summary>
public readonly record struct ReferencePoolInfo(
    Type Type,
    int UnusedReferenceCount,
    int UsingReferenceCount,
    int AcquireReferenceCount,
    int ReleaseReferenceCount,
    int AddReferenceCount,
    int RemoveReferenceCount);
