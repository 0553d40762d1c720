namespace GameClient;

/// <summary>One advert of our own: a picture, an address to scan, and a reward that can be claimed once.</summary>
public sealed class TavoAdInfo : IToJson
{
    /// <summary>
    /// The picture is fetched at start, kept, and decoded on the main thread at every start after. A poster for the advert
    /// page, as a photograph or as flat art, takes a few hundred kilobytes.
    /// </summary>
    const int PictureBytes = 1024 * 1024;

    /// <summary>The start of the name of the picture's copy among the kept downloads.</summary>
    public readonly string texturePath;

    public int ID;
    public TavoAdType ADType;
    public string ADUrl;
    public string ImageUrl;
    public bool IsRewarded;
    public Texture? ADTexture;
    public Texture? QRCodeTexture;

    /// <exception cref="JsonException">A member is missing or of the wrong kind.</exception>
    public TavoAdInfo(JObject json)
    {
        ID = json["id"].AsCheckedInt();
        ADType = (TavoAdType)json["type"].AsCheckedInt();
        ADUrl = json["url"].AsString();
        ImageUrl = json["img"].AsString();
        IsRewarded = json["rewarded"].OptBool();
        texturePath = NumberText.Of(ID);
    }

    public static string BASE_URL => TavoAds.BASE_URL;

    bool LacksPicture => ADTexture is null && ImageUrl.Length > 0;

    public JObject ToJson() =>
        new() { ["id"] = ID, ["type"] = (int)ADType, ["url"] = ADUrl, ["img"] = ImageUrl, ["rewarded"] = IsRewarded };

    /// <summary>Loads the picture, from the cache if it is there, and completes whether or not it arrived.</summary>
    public void LoadADTextureAysnc(Action? onDone)
    {
        if (!LacksPicture)
        {
            onDone?.Invoke();
            return;
        }

        UResources.LoadAssetAsync(
            DataFiles.Downloads,
            texturePath,
            ImageUrl,
            response =>
            {
                SetPic(response);
                onDone?.Invoke();
            },
            PictureBytes);
    }

    public void LoadADTexture()
    {
        if (LacksPicture)
            SetPic(UResources.LoadAsset(DataFiles.Downloads, texturePath, ImageUrl, PictureBytes));
    }

    public void SetPic(WebRequest response)
    {
        if (response.Error is not null || Texture.Decode(response.Bytes) is not { } picture)
        {
            Log.Error($"The advert's picture could not be downloaded: {response.Error ?? "it is no picture"}");
            return;
        }

        ADTexture = picture;
        MergeQRCode();
        UResources.SaveAsset(DataFiles.Downloads, texturePath, ImageUrl, response);
    }

    public void MergeQRCode()
    {
        if (ADUrl.Length > 0 && ADTexture is not null)
            QRCodeTexture = QRCodeDialog.CodeFor(ADUrl);
    }

    public void GetReward(Action<bool>? onDone)
    {
        var form = TavoAds.CallerForm();
        form.Add("adv_id", NumberText.Of(ID));
        TavoAds.Request(form, $"{BASE_URL}/api/Adv/get_adv_reward", data => data["reward"].AsBool(), (ok, rewarded, error) =>
        {
            if (ok)
                IsRewarded = true;
            else
                CommonTip.Show(error);
            onDone?.Invoke(rewarded);
        });
    }
}
