/*
 * Sends the connect request to the host on a press and takes the reply in OnAnswer, which stores a
 * success in encrypted preferences. OnWake reads that flag back, so a connected button starts out
 * disabled.
 */
namespace Scrapfall.Gameplay;

/// <summary>Asks the host to connect a social network, and stays grey for good once it has.</summary>
public sealed class SNSButton : Component
{
    const string ConnectedKey = "SNS_STATE";

    public string snsName = "Facebook";
    public Button snsButton = null!;
    public string SnsState = "";

    public void OnBtnClick()
    {
        if (Client.Ins.IsAlive())
            Client.Ins.Native.ConnectSNS(snsName, OnAnswer);
    }

    protected override void OnWake()
    {
        snsButton = Get<Button>()!;
        snsButton.Clicked.Add(OnBtnClick);
        UIGrey.SetBtnDisableGrey(snsButton, !EncryptedPrefs.GetBool(ConnectedKey, false));
    }

    protected override void OnDestroy() => snsButton.Clicked.Clear();

    void OnAnswer(JObject reply)
    {
        if (!reply["Status"].OptBool())
        {
            CommonTip.Show("Connect Failed");
            return;
        }

        // Stored before the button is checked, because the reply may come after the button is gone
        // and the success must still be kept.
        EncryptedPrefs.SetBool(ConnectedKey, true);
        if (snsButton.IsAlive())
            UIGrey.SetBtnDisableGrey(snsButton, false);
    }
}
