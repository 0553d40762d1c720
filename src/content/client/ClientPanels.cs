/*
 * Hands Assets a builder or a backdrop for each path that the client opens. Register passes the
 * methods without calling them, so no page is made until its path is asked for. A page builder
 * creates the page's component first, then builds the widgets, whose out arguments fill the
 * component's fields and whose buttons take its methods. The component joins the outermost object
 * last, once those fields are set.
 */
namespace Scrapfall.Content;

/// <summary>What the client opens by path: the intermission, the account page and the pages of TV mode.</summary>
static class ClientPanels
{
    const float PictureHeightPixels = 460;
    /// <summary>
    /// Serves as the code's side and as the height of the calls beside it, so the two stay level in
    /// their row.
    /// </summary>
    const float AdvertCodePixels = 340;

    /// <summary>
    /// Has to run before one of these paths is opened. The two dialogs take two entries, the page
    /// itself and the backdrop behind it.
    /// </summary>
    public static void Register()
    {
        Assets.RegisterTemplate(IntermissionCard.TemplatePath, Intermission.Build);
        Assets.RegisterTemplate(OrbPassUI.ITEM_NAME, AccountPage.Build);
        Assets.RegisterTemplate(QRCodeDialog.ITEM_NAME, CodePage);
        Assets.RegisterTemplate(QRCodeDialog.BackdropName, Kit.Dimming);
        Assets.RegisterTemplate(TavoAdDialog.ITEM_NAME, AdvertPage);
        Assets.RegisterTemplate(TavoAdDialog.BackdropName, Kit.Dimming);
    }

    /// <summary>A QR code on a card, large enough to scan from a sofa.</summary>
    public static SceneObject Code(out RawImage code, float size = 640) => PictureCard("Code", out code, size, size);

    static SceneObject CodePage()
    {
        var page = new QRCodeDialog();
        return Kit.Group("QRCodeDialog",
                Kit.Frame(LString.QRCodeDialog_Title, Kit.BackButton(),
                    Code(out page.imgQRCode),
                    Kit.Caption(LString.QRCodeDialog_Pos_Tip, Theme.Prose, Kit.DialogInnerPixels)))
            .With(page);
    }

    static SceneObject AdvertPage()
    {
        var page = new TavoAdDialog();
        // The BackKey child puts the back key's component inside the close button. The page keeps
        // that same button as btnBack.
        var close = Kit.CloseButton(page.OnCloseClick).Exposing(out page.btnBack)
            .Containing(new SceneObject("BackKey").With<MenuBackBtn>());
        // The row adds up to the dialog's inner width: 340 for the code, 30 for the gap and the
        // remainder for the calls. The 30 stands in both Kit.Row and the width of Call, so change
        // them together.
        var frame = Kit.Frame(LString.TavoAdDialog_Title, close,
            PictureCard("Picture", out page.img, Kit.DialogInnerPixels, PictureHeightPixels),
            Kit.Row(30,
                Code(out page.QRCode, AdvertCodePixels),
                new SceneObject("Call",
                        CallToAction(LString.TavoAdDialog_Install).As(out page.goInstall),
                        CallToAction(LString.TavoAdDialog_View).As(out page.goView))
                    .Sized(Kit.DialogInnerPixels - AdvertCodePixels - 30, AdvertCodePixels)),
            Kit.Button("BtnReward", LString.TavoAdDialog_Content_BtnReward_Text, page.GetReward, icon: Icons.Gift, width: 520));

        // Without a picture, the page loses the picture's card.
        return Kit.Group("TavoAdDialog", frame.With(new FitToRows(frame.GetInChildren<LineLayout>()!)))
            .With(page);
    }

    /// <summary>
    /// Stretched makes the caption fill its parent, so the install and view calls lie on the same
    /// spot, and the page tells them apart by goInstall and goView.
    /// </summary>
    static SceneObject CallToAction(string key) => Kit.Caption(key, Theme.Prose.Left, 0).Stretched();

    /// <summary>The globe shows for as long as there is no picture.</summary>
    static SceneObject PictureCard(string name, out RawImage picture, float width, float height) =>
        Kit.Card(name, width, height,
            new SceneObject("Image", Kit.Icon(Icons.Globe, 140))
                .With(out picture, new RawImage { IsFitted = true })
                .Stretched(20, 18, 20, 22));
}
