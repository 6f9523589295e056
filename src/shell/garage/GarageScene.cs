/*
 * Builds the garage scene: a scrolling strip of vehicle stands, two arrows, and an info panel that
 * starts at scale 0. A tap on a stand goes to PanelGarage, which shows the panel later; drags and
 * arrow taps go to ScrollingGarage, which moves the strip. PanelGarage finds the centred vehicle's
 * name through the nodes nested here, so their order and names matter.
 */
namespace Garage;

public static class GarageScene
{
    const float Spacing = 10;

    public static Node Build()
    {
        var panel = new Node("InfoPanel", 0, 3.4f) { Art.Rig("ui/panels", "bubble") }.Scaled(0);
        var info = new PanelGarage(panel);
        panel.Add(Controls.Button(ButtonColor.Green, "play", info.GoPlay).Named("Play").At(0.85f, 0.05f).Scaled(1.35f));
        panel.Add(Controls.Button(ButtonColor.Blue, "close", info.Exit).Named("Close").At(-1.4f, 0).Scaled(0.85f));

        // Stands are at x = 0, 10, 20 and so on, in the order of Cars. ScrollingGarage relies on
        // this even spacing from 0, because it centres car n by moving the strip to -n times the
        // spacing.
        var strip = new Node("Strip") { GoToSceneGarage.Cars.Select((car, index) => Stand(car, info).At(index * Spacing, -3.7f)) };
        var scroll = new ScrollView(strip, horizontal: true) { Settles = false };
        var carousel = new Node("Carousel") { Frame.Stretched(), new FrameCollider(), scroll, strip };
        // The instance is looked up at the tap, because the carousel component is made after the
        // arrows that it takes as properties.
        var left = Controls.Button(ButtonColor.Orange, "left", () => ScrollingGarage.Instance.ToLeftScrollTap())
            .Named("Left").At(-8.1f, 1.2f).Scaled(1.2f);
        var right = Controls.Button(ButtonColor.Orange, "right", () => ScrollingGarage.Instance.ToRightScrollTap())
            .Named("Right").At(8.1f, 1.2f).Scaled(1.2f);
        var garage = new ScrollingGarage { panel = strip, center = carousel, cars = strip.Children, btnLeft = left, btnRight = right };
        scroll.DragBegan += garage.StartDrag;
        scroll.DragEnded += garage.EndDrag;

        return new("Garage")
        {
            Camera.Create(5.4f),
            GarageHall.Build(),
            new Node("Interface") { new Canvas(), carousel, left, right, panel, garage, info },
            LevelFrame.WayHome(),
            new BackgroundMusic("BGMap"),
        };
    }

    /// <summary>The carousel knows a vehicle by the name of its stand's first grandchild.</summary>
    static Node Stand(GoToSceneGarage.Entry car, PanelGarage info)
    {
        var vehicle = car.Build().Named(car.Name).Scaled(1.1f);
        var button = new Button(() => info.ShowPanel(car.Name));
        button.Clicked += () => vehicle.Get<Animator>().SetTrigger("Hop");
        return new("Stand") { new Node("Face") { vehicle }, new BoxCollider(8, 5.4f, 0, 2.4f), button, new ButtonClickSound() };
    }

    sealed class BackgroundMusic(string tune) : Component
    {
        protected override void OnStart() => AudioController.PlayMusic(tune);
    }
}
