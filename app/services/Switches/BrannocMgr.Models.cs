/*
 * Shapes of the switch service's three JSON replies, each with a check that the value it carries
 * is present. The success handlers in BrannocMgr read the same paths without null checks, so the
 * checks and those reads must stay in step.
 */
namespace Quorvantis.App;

// The switch service's replies. The field names are the JSON keys.
public sealed partial class BrannocMgr
{
    /// <summary>
    /// Plain http passes only for a loopback host such as 127.0.0.1. A relative address, or one
    /// with a query, fragment or user name, is incomplete.
    /// </summary>
    public sealed class Brannoc_HTTP_URL : ServiceReply<HTTP_URL_Data>
    {
        /// <summary>The account's requests carry its identity, so they must not cross a network in the clear.</summary>
        protected override bool IsComplete(HTTP_URL_Data content) =>
            Uri.TryCreate(content.HTTP_URL?.current_url, UriKind.Absolute, out var address)
            && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            && address is { Query: "", Fragment: "", UserInfo: "" };
    }

    public sealed class HTTP_URL_Data
    {
        public HTTP_URL_JSON? HTTP_URL;
    }

    public sealed class HTTP_URL_JSON
    {
        public string? current_url;
    }

    public sealed class Brannoc_APPSTORE_CODE : ServiceReply<HTTP_APPSTORE_CODE_Data>
    {
        protected override bool IsComplete(HTTP_APPSTORE_CODE_Data content) => content.KTV_APP_URL_CODE?.app_url_code is not null;
    }

    public sealed class HTTP_APPSTORE_CODE_Data
    {
        public HTTP_APPSTORE_CODE_JSON? KTV_APP_URL_CODE;
    }

    public sealed class HTTP_APPSTORE_CODE_JSON
    {
        public string? app_url_code;
    }

    public sealed class Brannoc_IsOpenFullModule : ServiceReply<IsOpenFullModule_Data>
    {
        protected override bool IsComplete(IsOpenFullModule_Data content) => content.IsOpenFullModule is not null;
    }

    public sealed class IsOpenFullModule_Data
    {
        /// <summary>
        /// Nullable so that a missing switch can be told from 0, which is a valid answer.
        /// </summary>
        public int? IsOpenFullModule;
    }
}
