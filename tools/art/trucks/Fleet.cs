namespace Marrowdeen.Art.Trucks;

/// <summary>The thirty food trucks. A truck's sprite is named by its grade, which is its place in the list.</summary>
static partial class Fleet
{
    const int Width = 240, Height = 200;

    static readonly Action<Sketch>[] ByGrade =
    [
        LemonadeCart, PopcornBarrow, PretzelTrike, LollyScooter, CookieWagon,
        HotDogBuggy, CoffeeTukTuk, DonutVan, TacoCamper, IceCreamVan,
        WafflePickup, BurgerTruck, PizzaOvenLorry, NoodleCaravan, CupcakeCoach,
        MelonTanker, SushiShuttle, HoneyHauler, PancakeStacker, TeapotTram,
        MacaronDoubleDecker, CocoaLocomotive, GingerbreadCottage, CandyflossAirship, SundaeSteamboat,
        PumpkinPieCarriage, GumballRocket, CandyCarousel, WeddingCakeTower, SugarPalace,
    ];

    public static IEnumerable<Picture> All() => ByGrade.Select((draw, grade) => Sketch.Make("trucks", $"{grade}", Width, Height, s =>
    {
        s.Soft(Width / 2, Fittings.Ground, Math.Min(118, 84 + grade * 4), 10, "#3A1A2A", 0.35);
        draw(s);
    }));
}
