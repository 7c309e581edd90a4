using static VelvetChair.Templates.Kit;

namespace VelvetChair.Templates;

/// <summary>The sheet of the stand-in store.</summary>
internal static class StoreTemplates
{
    // It has no id: only its store opens and closes it.
    [Template("Prefabs/Screens/DemoStore")]
    private static DemoStoreSheet DemoStore() => Screen<DemoStoreSheet>(ScreenId.Default, sheet =>
    {
        var price = Skin("well", 620, 96, Row(gap: 16,
            Text("Store.Demo.Price", Styles.Strong with { Color = Colors.Muted }, 300),
            sheet.priceText = Value("", Styles.Outlined(48, Tone.Teal))));
        var body = Column(gap: 26,
            Row(gap: 18, Icon("shop", 96), Text("Store.Demo.Note", Styles.Heading with { Size = 40, Wrap = true }, 600)),
            Skin("stage", 760, 230, Sparkles(700, 200, 4), sheet.offerIcon = Icon(null, 190)),
            sheet.offerName = Text("", Styles.Heading with { Size = 44 }, 760),
            price,
            Row(gap: 28,
                sheet.cancelButton = SecondaryButton("Button.Cancel", 340),
                sheet.confirmButton = PrimaryButton("Store.Demo.Confirm", 340)));
        // Unlike the shop's close button, this one gets no Hides call, because there is no screen
        // id to hide; its click is left to the holder of the field.
        sheet.closeButton = CloseButton();
        return [Dim(0.9f), Panel(Title("Store.Demo.Title"), body, sheet.closeButton, width: 960, ribbon: Tone.Teal).At(0, -30)];
    });
}
