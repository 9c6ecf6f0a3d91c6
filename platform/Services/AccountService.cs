/*
 * Answers the game's account calls inside this process. Answer checks path, signature, device and
 * login in that order, then picks a handler by method and path. The handlers work on a Visitor
 * derived anew from the device id, so no session is kept, and only the ScoreBook holds lasting
 * state. Replies travel in ServiceProtocol's envelope, except for an unknown path, which gets a
 * bare 404.
 */
using System.Text.Json;
using static Nightingale.Platform.ServiceProtocol;

namespace Nightingale.Platform;

/// <summary>The local account server. Its player is the only one there is: no rivals, no invitations and no newer version.</summary>
public sealed class AccountService(ServiceKeys keys, string basePath, ScoreBook scores) : ILocalService
{
    public ServiceAnswer Answer(ServiceRequest request)
    {
        if (!request.Url.AbsolutePath.StartsWith($"{basePath}/api/", StringComparison.Ordinal))
        {
            return ServiceAnswer.NotFound;
        }

        // The signature has to leave the sorted parameters before they are joined, since it cannot
        // cover itself. For app_key=K and device_id=D the signed text is "app_keyKdevice_idD"
        // followed by the secret.
        var parameters = request.Parameters();
        parameters.Remove("app_sign", out var signature);
        var signed = string.Concat(parameters.Select(pair => pair.Key + pair.Value)) + keys.AppSecret;
        if (!IsSignatureOf(signature, signed) || parameters.GetValueOrDefault("app_key") != keys.AppKey)
        {
            return BadSignature;
        }

        if (parameters.GetValueOrDefault("device_id") is not { Length: > 0 } device)
        {
            return BadArgument;
        }

        var visitor = Visitor.Of(device);
        var path = request.Url.AbsolutePath[basePath.Length..];
        // LogIn hands out the open_uid that calls under "/api/auth/" must send back; it is
        // recomputed here, not looked up.
        if (path.StartsWith("/api/auth/", StringComparison.Ordinal) && parameters.GetValueOrDefault("open_uid") != visitor.OpenUid)
        {
            return Refusal(2003, "请先登录");
        }

        return (request.Method, path) switch
        {
            ("GET", "/api/version/check") => Success(new { update_flag = false, force_flag = 0 }),
            ("POST", "/api/login/visitor") => LogIn(visitor),
            ("GET", "/api/auth/user/info") => Describe(visitor),
            ("POST", "/api/auth/user/invite") => Invite(visitor, parameters.GetValueOrDefault("invite_code")),
            ("POST", "/api/auth/user/logoff") => LogOff(visitor),
            ("POST", "/api/auth/game/rank") => EnterScore(visitor, request.Text),
            ("GET", "/api/auth/game/rank/user") => ListRanks(visitor),
            _ => ServiceAnswer.NotFound,
        };
    }

    private static ServiceAnswer LogIn(Visitor visitor) => Success(new
    {
        avatar = "",
        invite_info = new { invite_code = visitor.InviteCode, invite_link = "" },
        nick_name = visitor.NickName,
        open_uid = visitor.OpenUid,
        phone_no = "",
        uid = visitor.Uid,
    });

    private static ServiceAnswer Describe(Visitor visitor) => Success(new
    {
        avatar = "",
        bind_invite_code = 0,
        invite_code = visitor.InviteCode,
        invite_link = "",
        nick_name = visitor.NickName,
        uid = visitor.Uid,
    });

    private static ServiceAnswer Invite(Visitor visitor, string? code) =>
        Refusal(2004, code == visitor.InviteCode ? "不能填写自己的邀请码" : "没有找到这个邀请码");

    private static (string Ranking, int Score)? ReadScore(string body)
    {
        // A missing property, a wrong type, a fraction or a number beyond 32 bits makes these
        // calls throw; all of them end as null, which EnterScore answers with BadArgument.
        try
        {
            using var document = JsonDocument.Parse(body);
            var root = document.RootElement;
            return (root.GetProperty("rank_type").GetString() ?? "", root.GetProperty("score").GetInt32());
        }
        catch (Exception exception)
            when (exception is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private ServiceAnswer LogOff(Visitor visitor)
    {
        // Only the scores go: the same device id gives the same account at the next login.
        scores.Forget(visitor.OpenUid);
        return Success(true);
    }

    private ServiceAnswer EnterScore(Visitor visitor, string body)
    {
        if (ReadScore(body) is not var (ranking, score) || !ScoreBook.Rankings.Contains(ranking))
        {
            return BadArgument;
        }

        // This must be read before Enter overwrites it. With 50 stored, 60 answers last_score 50
        // and a record, while 40 answers 50 and no record. A first result is a record whatever its
        // value.
        var previous = scores.Best(visitor.OpenUid, ranking) ?? 0;
        var isRecord = scores.Enter(visitor.OpenUid, ranking, score);
        return Success(new { beat_rate = "0%", last_score = previous, new_record = isRecord, rank = 1 });
    }

    private ServiceAnswer ListRanks(Visitor visitor) => Success(new
    {
        rank_list = ScoreBook.Rankings.Select(ranking =>
        {
            var best = scores.Best(visitor.OpenUid, ranking);
            // Rank 0 marks a ranking without a result, which the score alone could not tell from a
            // real 0.
            return new { rank = best is null ? 0 : 1, rank_type = ranking, score = best ?? 0 };
        }),
        user_name = visitor.NickName,
    });
}
