/// <summary>The controls of a job that a floor and a row of the job list both have.</summary>
static class JobWidgets
{
    static Place Heading => TopBand(18, 52, sides: 16);

    public static (Button Button, Image CostIcon, Label CostStock) StartButton(IInScene parent, Place place)
    {
        var button = parent.Button(Tone.Blue, place).Named("Start job");
        button.Label(Style.Button.Sized(42), Heading, TextType.Quest_MissionReady);
        var (icon, stock) = button.AmountSlip("Currency/DR_1");
        return (button, icon, stock);
    }

    /// <summary>A hidden countdown, which turns into a button with the reward on it.</summary>
    public static (UI_TaxTimerBtn Timer, Button Button, Label Finished) Timer(IInScene parent, Place place)
    {
        var button = parent.Panel(Surface.Night, place).Clickable().Named("Job timer").Hidden();
        var working = button.Label(Style.Light.Sized(36), TopBand(24, 48, sides: 24));
        var gauge = button.Bar(Tone.Green, BottomBand(28, 62, sides: 20));
        var time = gauge.Label(Style.Outlined.Sized(36), Fill());

        var ready = button.Image("ui/button#green", Fill(-6)).Pulsing().Hidden();
        var finished = ready.Label(Style.Button.Sized(42), TopBand(24, 52, sides: 20));
        var (icon, amount) = ready.AmountSlip("Currency/Coin_Item");
        ready.Twinkles(Fill(), perSecond: 4);

        var reward = ready.Add(new UI_DungeonReward { imgReward = icon, txtValue = amount });
        return (button.Add(new UI_TaxTimerBtn { imgTimerGage = gauge, txtTimer = time, txtQuesting = working, uiReward = reward }), button, finished);
    }
}
