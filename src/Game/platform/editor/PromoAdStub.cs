/*
 * Takes the backend's JSON reply apart and feeds it to the game in place of library messages.
 * Initialize is the entry: it passes on the remote configuration, stores the signature, then
 * builds a PromoSpot for each listed spot. Each spot starts its own thumbnail downloads as it is
 * constructed, so it sits in the shared dictionary before its picture exists. Readers must
 * therefore expect a spot without a texture.
 */
using System.Text.Json.Nodes;

namespace LastPost.Platform;

/// <summary>In the editor, applies the backend's reply: its remote configuration and its promotion spots.</summary>
public static class PromoAdStub
{
    private const string PROMO_FOLDER = "promos/";
    private const string THUMBNAIL = "videothumb";

    /// <summary>
    /// Keyed by spot_id. Entries stay for the run unless a later spot with the same id replaces
    /// them.
    /// </summary>
    public static Dictionary<int, PromoSpot> promoSpots { get; } = [];

    public static void Initialize(JsonObject reply)
    {
        // Comes first, so that trouble with the signature or the spots below cannot keep the
        // configuration from arriving.
        ZO_Plugin.OnRemoteConfigInitialized(RemoteValues(reply));

        StoreSignature(reply.TextOf("signature"));
        Log.Info($"Test: {reply.ToJsonString()}");
        ReadSpots(reply.Member("notification").Member("actions") as JsonArray ?? []);
    }

    /// <summary>Each key and its value as JSON, joined as the platform library joins them; none when the reply has no values.</summary>
    private static string RemoteValues(JsonObject reply)
    {
        try
        {
            // Thrown only to reach the handler below, so that a reply of the wrong shape ends like
            // any other failure: logged, with an empty text returned.
            if (reply.Member("remote_config").Member("params") is not JsonObject values)
                throw new InvalidDataException("The reply holds no object \"remote_config\" with an object \"params\".");

            // Keys and values alternate: {"a":1,"b":"x"} gives a, 1, b, "x", where the text keeps
            // its JSON quotes. A JSON null arrives as a null node and is written out as null.
            var parts = values.SelectMany(pair => new[] { pair.Key, pair.Value?.ToJsonString() ?? "null" });
            return string.Join(ZO_Plugin.REMOTE_SEPARATOR, parts);
        }
        catch (Exception failure)
        {
            // The splash waits for remote configuration, so the built-in values must still be declared final.
            Log.Error($"Edior remote config failed: {failure.Message}\n{failure.StackTrace}");
            return "";
        }
    }

    private static void StoreSignature(string signature)
    {
        if (signature == ZO_Utility.GetNotificationSignature())
        {
            ZO_Utility.DeleteDirectory(PROMO_FOLDER);
            ZO_Utility.CreateDirectory(PROMO_FOLDER);
        }

        Storage.SaveDataString(ZO_Utility.NOTIFICATION_SIGNATURE_KEY, signature);
        SettingsStore.Save();
    }

    private static void ReadSpots(JsonArray actions)
    {
        // Only the first action of this type counts. Without one the result is null, which the
        // error below tells apart from an action that has no spots.
        var promotion = actions.FirstOrDefault(action => action.TextOf("type") == "promo_anim");
        if (promotion.Member("spots") is not JsonArray spots)
        {
            Log.Error(promotion is null ? "promoJson: null" : "promoSpots: null");
            return;
        }

        foreach (var spot in spots.Select(json => new PromoSpot(json)))
            promoSpots[spot.spot_id] = spot;
    }

    /// <summary>
    /// The place and size of one promotion, fixed at construction, and a thumbnail that arrives
    /// later.
    /// </summary>
    public sealed class PromoSpot
    {
        public readonly int spot_id;
        public readonly Vector2 position;
        public readonly Vector2 dimensions;
        public readonly string _fileId;

        public PromoSpot(JsonNode? json)
        {
            spot_id = PromoClient.GetPromoSpotId(json.TextOf("name"));
            position = ParsePair(json.TextOf("position"));
            dimensions = ParsePair(json.TextOf("adDimensions"));
            _fileId = json.TextOf("file_id");
            // The same word filters the addresses, names the folder and serves as the setting's
            // key. The folder thus never changes between calls, and the forced download fetches
            // the picture afresh each time. A missing list starts no download.
            foreach (var url in json.TextsOf("files")?.Where(url => url.Contains(THUMBNAIL)) ?? [])
                ZOGameManager.Instance.Run(DownloadManager.LoadOrDownloadTexture(url, THUMBNAIL, THUMBNAIL, true, Keep));
        }

        /// <summary>
        /// None until a download succeeds, so whoever shows the spot has to keep asking.
        /// </summary>
        public Texture? PromoTexture { get; private set; }

        /// <summary>
        /// "12,34" becomes (12, 34). One number, three numbers or a part that is not a number gives
        /// zero for both.
        /// </summary>
        private static Vector2 ParsePair(string text) =>
            text.Split(',') is [var first, var second] && float.TryParse(first, out var x) && float.TryParse(second, out var y)
                ? new(x, y)
                : Vector2.Zero;

        /// <summary>
        /// A failed download passes none, which must not wipe out a thumbnail that another address
        /// has already supplied.
        /// </summary>
        private void Keep(Texture? thumbnail) => PromoTexture = thumbnail ?? PromoTexture;
    }
}
