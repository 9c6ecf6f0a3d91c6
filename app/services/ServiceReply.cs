namespace Quorvantis.App;

/// <summary>The envelope of every reply of the account server and the switch service. Unknown keys are skipped.</summary>
public abstract class ServiceReply
{
    public int status;
    public string? desc;

    internal virtual bool IsSuccess => status == 1000;

    /// <summary>A success that has nothing to report, and reaches no callback.</summary>
    internal virtual bool IsIgnored => false;
}

/// <summary>A success that lacks its data is a failure.</summary>
public abstract class ServiceReply<TData> : ServiceReply
{
    public TData? data;

    internal sealed override bool IsSuccess => base.IsSuccess && data is not null && IsComplete(data);

    protected virtual bool IsComplete(TData content) => true;
}
