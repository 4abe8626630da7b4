/*
 * Builds a popup whose buttons each hand one bonus type to ItemChangerTest, which applies it to
 * the picked piece. Without the DevTools setting nothing is built, so the changer does not exist
 * either.
 */
namespace Gumdrift.Scripts.Core;

/// <summary>The developer's piece changer: one button for each bonus.</summary>
static class ItemChangerLayout
{
    public static void Build()
    {
        if (!Platform.Current.Settings.DevTools)
            return;

        var canvas = Canvas.Overlay("ItemChanger", CanvasOrder.Common - 1);
        var popup = canvas.Popup("Change piece", 1000, 340, Surface.Night);
        var changer = canvas.Add(new ItemChangerTest(popup.Root));
        popup.Title().Saying(new Phrase("블록 바꾸기", "Change Piece"));
        // Clearing the piece is what closes the menu, as the item setter hides it.
        popup.CloseButton(() => changer.item = null);

        var row = popup.Panel.Row(BottomBand(56, 160), gap: 20);
        for (var type = ItemsTypes.MULTICOLOR; type <= ItemsTypes.HORIZONTAL_STRIPED; type++)
            Choice(row, changer, type);
    }

    /// <summary>
    /// Taking the type as a parameter gives each button its own value; a lambda written inside the
    /// for loop would share the loop variable, which has moved on by the time of a click.
    /// </summary>
    static void Choice(IInScene row, ItemChangerTest changer, ItemsTypes type) =>
        row.Button(Tone.Purple, Cell(160, 160), new Phrase("", ""), () => changer.OnClickType(type)).Named($"{type}")
            .Icon(ItemLayout.Pictures(type)[0].Path, Center(0, 6).Size(116));
}
