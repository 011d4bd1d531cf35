namespace Marrowdeen.Tests;

/// <summary>
/// Labels that show one of a series of rows in turn, such as a truck's name or a land's, fit every row of the series in
/// every shown language at a readable size, with the real fonts. The sights see only the rows that happen to show.
/// </summary>
public class TextFitTests
{
    const int FirstTruckName = 58, Trucks = 30, FirstLandName = 450, Lands = 10;

    /// <summary>Each shown language in a window of the game's own size and in the smallest one.</summary>
    public static TheoryData<string, float> InEachWindow
    {
        get
        {
            var data = new TheoryData<string, float>();
            foreach (var language in ShownLanguages.All)
            {
                data.Add(language, 1);
                data.Add(language, SightTests.SmallestWindow);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(InEachWindow))]
    public void EveryTruckNameFitsAnAlbumCellAndEveryLandNameItsSign(string language, float pixelsPerUnit)
    {
        using var game = new GameDriver { PixelsPerUnit = pixelsPerUnit }.WithRealFonts();
        game.Device.Language = language;
        TruckSights.Map(game);
        var gate = Scene.Current.Root.FindAll<gateway>().First(gate => gate.IsRunning);
        Popup_Manager.Open(Popups.TruckAlbum);
        game.AwaitPopup(Popups.TruckAlbum);
        var album = Popup_Manager.INSTANCE.popup_list[Popups.TruckAlbum].FindAll<AlbumTruck>().First();
        var (cell, plate) = (album.gradelabel, album.plate);

        List<string> faults = [];
        for (var grade = 0; grade < Trucks; grade++)
        {
            cell.Text = CarPortTruck.TitleOf(grade);
            game.Step();
            faults.AddRange(Faults(cell, $"text {FirstTruckName + grade}"));

            // Every line of a title reads on the name plate, which grows up the picture's foot to hold them.
            var (bottom, top) = (cell.Node.Y + cell.Layout.Bounds.Bottom, cell.Node.Y + cell.Layout.Bounds.Top);
            var (plateBottom, plateTop) = (plate.Node.Y - (plate.Size.Y / 2), plate.Node.Y + (plate.Size.Y / 2));
            if (bottom < plateBottom || top > plateTop)
                faults.Add($"text {FirstTruckName + grade} \"{cell.Text}\" runs from {bottom:0.#} to {top:0.#}, off its plate from {plateBottom:0.#} to {plateTop:0.#}");
        }
        for (var land = 0; land < Lands; land++)
        {
            gate.Show(land);
            faults.AddRange(gate.Node.FindAll<Label>().SelectMany(sign => Faults(sign, $"text {FirstLandName + land}")));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The best truck's name sits on its plate in the garage between the studs at the plate's ends.</summary>
    [Theory]
    [MemberData(nameof(InEachWindow))]
    public void EveryTruckNameFitsBetweenTheStudsOfTheGaragePlate(string language, float pixelsPerUnit)
    {
        using var game = new GameDriver { PixelsPerUnit = pixelsPerUnit }.WithRealFonts();
        game.Device.Language = language;
        TruckSights.Garage(game);
        var plate = CarPortManager.Instance.m_mytruckname;
        var room = CarPortManager.NamePlateSize.X / 2 - CarPortManager.NamePlateStud;

        List<string> faults = [];
        for (var grade = 0; grade < Trucks; grade++)
        {
            plate.Text = CarPortTruck.TitleOf(grade);
            faults.AddRange(Faults(plate, $"text {FirstTruckName + grade}"));
            if (Math.Max(-plate.Layout.Bounds.Left, plate.Layout.Bounds.Right) > room)
                faults.Add($"text {FirstTruckName + grade} \"{plate.Text}\" reaches {plate.Layout.Bounds} over the studs at ±{room}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The stat lines of a truck are one list, set at one size: a line that shrank alone looked out of place.</summary>
    [Theory]
    [MemberData(nameof(InEachWindow))]
    public void EveryTrucksStatLinesShareOneSize(string language, float pixelsPerUnit)
    {
        using var game = new GameDriver { PixelsPerUnit = pixelsPerUnit }.WithRealFonts();
        game.Device.Language = language;
        TruckSights.Map(game);
        var boards = Popup_Manager.INSTANCE.popup_list.SelectMany(popup => popup.FindAll<truckinfotxt>()).ToList();

        List<string> faults = [];
        foreach (var board in boards)
        {
            for (var grade = 0; grade < Trucks; grade++)
            {
                board.Fill(CarPortTruck.StatLines(CarPortTruck.Row(grade)));
                var sizes = board.infotxt.Select(line => line.Layout.FontSize).Distinct().ToList();
                if (sizes.Count > 1)
                    faults.Add($"{board.Node.Path}, grade {grade}: {string.Join(", ", board.infotxt.Select(line => $"\"{line.Text}\" at {line.Layout.FontSize:0.#}"))}");
                faults.AddRange(board.infotxt.SelectMany(line => Faults(line, $"grade {grade}")));
            }
        }

        Assert.NotEmpty(boards);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    static IEnumerable<string> Faults(Label label, string row)
    {
        if (!label.Layout.Fits || label.Layout.FontSize < Engine.Current.SmallestText - 0.01f)
            yield return $"{row} \"{label.Text}\" takes {label.Layout.Bounds.Size} at {label.Layout.FontSize:0.#} in {label.Box}";
    }
}
