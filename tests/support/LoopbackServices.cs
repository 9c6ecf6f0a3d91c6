/*
 * Puts three local services behind one LoopbackServer, so that a game can be tested against them
 * with only its addresses changed. The object is itself the service that the server calls: Answer
 * tries Intercept and then the services in turn. The account and page services share one score
 * book, which lives in a temporary folder until Dispose.
 */
using Nightingale.Platform;

namespace Nightingale.TestSupport;

/// <summary>The local switch, account and page services, with the shipped keys, behind one loopback socket.</summary>
public sealed class LoopbackServices : ILocalService, IDisposable
{
    private const string AccountPath = "/quarrion";

    private readonly TempFolder m_folder = new();
    private readonly ILocalService[] m_services;

    public LoopbackServices()
    {
        var shipped = Settings.Load(Repository.PathOf("content/settings.json"));
        var scores = new ScoreBook(m_folder.PathOf("scores.json"));
        Keys = new ServiceKeys(shipped["appKey"], shipped["appSecret"], shipped["switchSign"]);
        // The server has to exist before the services, because its port becomes part of the
        // account address given to the SwitchService.
        Server = new LoopbackServer(this);
        m_services =
        [
            new SwitchService(Keys, Server.Origin + AccountPath),
            new AccountService(Keys, AccountPath, scores),
            new PageService(Repository.PathOf("content/pages"), scores),
        ];
    }

    public LoopbackServer Server { get; }

    public ServiceKeys Keys { get; }

    /// <summary>Answers before the services do, unless it gives null.</summary>
    public Func<ServiceRequest, ServiceAnswer?>? Intercept { get; set; }

    /// <summary>Points a game's settings at this socket.</summary>
    public void Serve(IDictionary<string, string> settings) =>
        settings["switchUrl"] = settings["accountUrl"] = settings["webUrl"] = Server.Origin;

    /// <summary>
    /// The first answer that is not a 404 wins, and the lazy query asks no service after it. A
    /// service must therefore answer 404 to whatever is not its own.
    /// </summary>
    public ServiceAnswer Answer(ServiceRequest request) =>
        Intercept?.Invoke(request)
        ?? m_services.Select(service => service.Answer(request)).FirstOrDefault(answer => answer.Status != 404, ServiceAnswer.NotFound);

    public void Dispose()
    {
        // The server stops first, since its requests may still use the score file in the folder.
        Server.Dispose();
        m_folder.Dispose();
    }
}
