using Nightingale.Engine.UI;
using Nightingale.Platform;
using Quorvantis.App;

namespace Nightingale.App.Tests.Online;

/// <summary>A new game that talks to the services over a loopback socket and waits at the privacy agreement.</summary>
internal sealed class OnlineStage : TestStage
{
    public OnlineStage()
        : base(AppContext.BaseDirectory) => Services.Serve(Settings);

    public LoopbackServices Services { get; } = new();

    public static ServiceAnswer Success(string data) => ServiceAnswer.Json($$"""{"status":1000,"desc":"好的","data":{{data}}}""");

    public static bool Shows(string words) => ScreenQuery.Texts().Exists(text => text.Text.Contains(words, StringComparison.Ordinal));

    /// <summary>Boots, and runs for the one second in which a healthy start-up makes all its requests.</summary>
    public OnlineStage Boot()
    {
        Game.Launch();
        RunUntil(() => BrannocMgr.Existing is not null);
        Run(1);
        return this;
    }

    /// <summary>Gives every request whose address holds the text this answer.</summary>
    public void Answer(string addressPart, ServiceAnswer answer)
    {
        var others = Services.Intercept;
        Services.Intercept = request => Matches(request, addressPart) ? answer : others?.Invoke(request);
    }

    public List<ServiceRequest> Sent(string addressPart) => [.. Services.Server.Requests.Where(request => Matches(request, addressPart))];

    public void Tap(string pathPart) =>
        Tap(ScreenQuery.Targets().Single(target => target.Path.Contains(pathPart, StringComparison.Ordinal)).Point);

    public override void Dispose()
    {
        base.Dispose();
        Services.Dispose();
    }

    private static bool Matches(ServiceRequest request, string part) => request.Url.PathAndQuery.Contains(part, StringComparison.Ordinal);
}
