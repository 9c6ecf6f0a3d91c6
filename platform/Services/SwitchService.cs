/*
 * Answers the game's configuration lookups, one item per request. Answer checks method and path,
 * then the signature, and only then looks at the item.
 */
using static Nightingale.Platform.ServiceProtocol;

namespace Nightingale.Platform;

/// <summary>The local switch service: it names the account server and turns the full module on.</summary>
public sealed class SwitchService(ServiceKeys keys, string accountBase) : ILocalService
{
    public ServiceAnswer Answer(ServiceRequest request)
    {
        var path = $"/brannoc/api/app/config/v2/{Uri.EscapeDataString(keys.AppKey)}/base/prod/";
        if (request.Method != "GET" || request.Url.AbsolutePath != path)
        {
            return ServiceAnswer.NotFound;
        }

        var parameters = request.Parameters();
        // The signed text is the fixed SwitchSign, not the parameters, so one signature serves for
        // all items.
        if (!IsSignatureOf(parameters.GetValueOrDefault("sign"), keys.SwitchSign))
        {
            return BadSignature;
        }

        // Each reply nests its value under the item's own key, so the two names must change
        // together.
        return parameters.GetValueOrDefault("item_key") switch
        {
            "HTTP_URL" => Success(new { HTTP_URL = new { current_url = accountBase } }),
            "KTV_APP_URL_CODE" => Success(new { KTV_APP_URL_CODE = new { app_url_code = "local" } }),
            "IsOpenFullModule" => Success(new { IsOpenFullModule = 1 }),
            _ => BadArgument,
        };
    }
}
