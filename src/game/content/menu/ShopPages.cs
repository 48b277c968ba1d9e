/*
 * Builds the four shop pages and stores them in the menu view. Each starts from a Board, which
 * supplies the titled panel, the ware area and a footer with the Back button. The page methods add
 * a shelf and the save and buy buttons, hand those to a page component, and let Board.Run give it
 * its slide and attach it to the panel. Buttons are wired after Run, because they call methods of
 * the finished page. Footer buttons appear in the order they are requested, so save comes before
 * buy.
 */
namespace Quarlton.Content;

/// <summary>The shop pages: a board of wares on the left, with the showcase beside it.</summary>
internal static class ShopPages
{
    private const float BoardWidth = 590, BoardHeight = 630, CellHeight = 148;

    public static void Build(Widget pages, Widget dialogs, MenuView menu, PlayerShowcase showcase)
    {
        menu.skinsPage = Skins(new Board(pages, ShopStrings.Skins, Theme.Red, menu), showcase);
        menu.quarltonPage = Characters(new Board(pages, ShopStrings.Characters, Theme.Plum, menu), dialogs, showcase);
        menu.emotionsPage = Emotions(new Board(pages, ShopStrings.Emotions, Theme.Gold, menu), showcase);

        // Has no shelf, save or buy button: a plain MainMenuPage is enough to slide a board with a
        // single notice on it.
        var clothing = new Board(pages, ShopStrings.Clothing, Theme.Teal, menu);
        clothing.Wares.Paragraph(ShopStrings.NoClothing, color: Theme.Muted).Grows();
        menu.clothingPage = clothing.Run(new MainMenuPage());
    }

    private static SkinsPage Skins(Board board, PlayerShowcase showcase)
    {
        Widget cells = board.Shelf(4, CellHeight);
        Button save = board.SaveButton(CommonStrings.Save), buy = board.BuyButton(out Label price);
        SkinsPage page = board.Run(new SkinsPage
        {
            playerShowcase = showcase,
            saveDefaultObject = save.Object,
            saveWithCoinsObject = buy.Object,
            textPrice = price,
            faceChooserTemplate = ShopCells.Ware,
            bodyChoosersHolder = cells.Object,
            bodyNames = ShopStrings.SkinNames,
        });
        // Both buttons call the same method, so telling a free save from a purchase is up to the
        // page and not to the button pressed.
        save.Does(page.SaveChanges);
        buy.Does(page.SaveChanges);
        return page;
    }

    private static CharacterPage Characters(Board board, Widget dialogs, PlayerShowcase showcase)
    {
        Widget cells = board.Shelf(4, CellHeight);
        Button save = board.SaveButton(ShopStrings.Choose), buy = board.BuyButton(out Label price);

        // The question belongs to the dialogs parent, not to the board, so it does not slide along
        // with the page.
        var question = new DialogFrame(dialogs, "Buy character", ShopStrings.BuyCharacter, 520, ribbonColor: Theme.Plum);
        Picture portrait = question.Body.Plate(ShopCells.Backdrop).Sized(220, 176).Icon(null, 170).At(Anchor.Bottom);
        Label askedPrice = question.Body.Coins(34);
        Widget answers = question.Body.Row();
        // Both choosers' holders are the same shelf, so character and texture cells share one
        // grid. The popup's root is hidden as it is handed over, and the page gets two price
        // labels: one on the buy button, one in the question.
        CharacterPage page = board.Run(new CharacterPage
        {
            quarltons = ShopTables.Characters,
            playerShowcase = showcase,
            portraitStudio = PortraitStudio.Build(dialogs.Object.Scene!),
            chooserTemplate = ShopCells.Ware,
            quarltonChoosersHolder = cells.Object,
            textureChoosersHolder = cells.Object,
            loadingObject = board.Wares.Spinner(64).At(Anchor.Centre).Hidden().Object,
            loadingButton = save.Loading(),
            saveDefaultObject = save.Object,
            saveWithCoinsObject = buy.Object,
            textPrice = price,
            textPricePopup = askedPrice,
            quarltonPopupView = portrait,
            confirmationPopup = question.Root.Hidden().Object,
        });
        save.Does(page.SaveChanges);
        // Unlike on the other pages, buying here first opens the question; only Yes goes on to
        // SaveChanges. No and the dialog's own closing both lead to ClosePopupConfirmation, so the
        // page learns of either.
        buy.Does(page.ShowPopupConfimation);
        question.ClosesWith(page.ClosePopupConfirmation);
        answers.Button(CommonStrings.No, Theme.Wood).Grows().Does(page.ClosePopupConfirmation);
        answers.Button(CommonStrings.Yes, Theme.Green).Grows().Does(page.SaveChanges);
        return page;
    }

    private static EmotionsPage Emotions(Board board, PlayerShowcase showcase)
    {
        // Added before the shelf, so the slots stand above it in the ware column.
        Widget top = board.Wares.Row().High(92);
        Widget slots = top.Row(10).Named("Slots");
        top.Paragraph(ShopStrings.SlotsHint, 18, Theme.Muted).Grows();
        Widget cells = board.Shelf(5, 113);
        Button save = board.SaveButton(CommonStrings.Save), buy = board.BuyButton(out Label price);
        // The slots are created while the array is being filled. Their captions count from 1 but
        // the array from 0, so the slot marked 1 is element 0.
        EmotionsPage page = board.Run(new EmotionsPage
        {
            playerShowcase = showcase,
            emotions = ShopTables.Emotions,
            emotionNames = ShopStrings.EmotionNames,
            priceForEmotion = ShopTables.EmotionPrice,
            allEmotionsHolder = cells.Object,
            selectEmotionTemplate = ShopCells.Emotion,
            choosedEmotionButtons = [.. Enumerable.Range(1, Constants.MaxEmotionsStack).Select(number => ShopCells.Slot(slots, number))],
            saveEmotionsInButton = save.Object,
            buyEmotionsInButton = buy.Object,
            buyPriceText = price,
        });
        save.Does(page.SaveOrBuyChanges);
        buy.Does(page.SaveOrBuyChanges);
        return page;
    }

    /// <summary>What every shop page has: a titled board with room for the wares, and a footer with the way back.</summary>
    private sealed class Board
    {
        private readonly Widget panel, footer;

        public Board(Widget pages, Phrase title, Color color, MenuView menu)
        {
            // The object's name comes from the English title, so it stays the same whatever
            // language is shown.
            panel = pages.Panel(title.English + " page").At(Anchor.Left, 32, 18).Sized(BoardWidth, BoardHeight);
            panel.Ribbon(title, color, 340);
            Wares = panel.Column().Grows();
            footer = panel.Row().Align(Anchor.Left);
            footer.Button(CommonStrings.Back, Theme.Wood, Icons.Back, 60).Wide(190).Does(menu.GoMainPage);
        }

        public Widget Wares { get; }

        public Widget Shelf(int columns, float cellHeight) =>
            Wares.List("Shelf").Grows().Content.Wide(0).AsGrid(columns, cellHeight, 8, 10);

        public Button SaveButton(Phrase caption) => footer.Button(caption, Theme.Green, Icons.Check, 60).Grows();

        public Button BuyButton(out Label price)
        {
            // Starts hidden, leaving the save button alone in the footer until the page shows this
            // one through its object.
            Button buy = footer.Button(ShopStrings.Buy, Theme.Orange, height: 60).Grows().Hidden();
            // The coins go beside the caption, inside the button, so they are hidden and shown
            // with it.
            price = buy.CaptionLabel().Parent!.Coins();
            return buy;
        }

        public T Run<T>(T page) where T : BasePageView
        {
            // The panel's right edge lies 32 + 590 = 622 from the left side, and the slide covers
            // 650, so the board clears it by 28. The distance follows BoardWidth, but a left
            // margin above 60 would leave a strip in view.
            page.animations = [MainPage.Slide(panel, new Vector2(-BoardWidth - 60, 0), 0.1f)];
            return panel.Add(page);
        }
    }
}
