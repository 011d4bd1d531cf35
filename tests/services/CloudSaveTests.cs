using System.Text;
using Marrowdeen.Desktop;

namespace Marrowdeen.Tests;

public sealed class CloudSaveTests : IDisposable
{
    readonly DirectoryInfo cloud = Directory.CreateTempSubdirectory("marrowdeen-cloud-");

    public void Dispose() => cloud.Delete(recursive: true);

    GameDriver Player(Progress progress)
    {
        var game = new GameDriver { Settings = Settings.Offline with { CloudFolder = cloud.FullName } }.Launch(progress);
        game.AwaitNoPopup();

        // The sign-in that the start-up asks for has been declined, as the driver's player does.
        game.StepSeconds(0.5f);
        game.Services.Games.AutomaticSignIn = true;
        return game;
    }

    static string Notice(GameDriver game)
    {
        game.AwaitPopup(Popups.Notice);
        return Popup_Manager.INSTANCE.popup_list[Popups.Notice].FindAll<Label>().Select(label => label.Text)
            .First(text => text != Texts.Get(190) && text != Texts.Get(400));
    }

    static void Request(SaveGameType type) => GPGS_Manager.Instance.OpenSavedGame(GPGS_Manager.SaveName, type, true, LoadingType.Circle);

    [Fact]
    public void ProgressSavedFromOneProfileLoadsIntoAnother()
    {
        using (var first = Player(new Progress { StagesCleared = 57, Gold = 12345, Boosters = 7, TruckGrades = [3, 11, 11, 0] }))
        {
            Request(SaveGameType.Save);
            Assert.Equal(Texts.Get(192), Notice(first));
        }

        using var second = Player(new Progress { StagesCleared = 2, Gold = 10, TruckGrades = [1] });
        Request(SaveGameType.Load);
        Assert.Equal(Texts.Get(195), Notice(second));
        AssertProgress(second);
        Assert.Equal([3, 11, 11, 0], CarPortManager.Instance.m_MyFoodTruckList.Select(view => view.m_Item!.grade));

        second.Launch();
        AssertProgress(second);

        static void AssertProgress(GameDriver game)
        {
            Assert.Equal(12345, game.Data.MyGold);
            Assert.Equal(57, game.Data.CurrentStage);
            Assert.Equal([7, 7, 7], game.Data.MyItemCnt);
            Assert.Equal(Enumerable.Range(1, 57).Sum(Progress.StarsOf), game.Data.MyStar);
            Assert.Equal(11, game.Data.MyFoodTruckData.m_MyFoodTruckGrade);
            Assert.Equal([3, 11, 11, 0], game.Data.MyFoodTruckData.gradelist.Select(truck => truck.truckgrade));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a saved game")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"MyGold\": 5}")]
    [InlineData("{\"MyGold\": 5, \"MyItemCnt\": [1, 2]}")]
    [InlineData("{\"MyItemCnt\": [1, 2, 3], \"TruckIndex\": [0, 1], \"TruckGrade\": [4]}")]
    [InlineData("{\"MyItemCnt\": [1, 2, 3], \"TruckIndex\": [0], \"TruckGrade\": [30]}")]
    [InlineData("{\"MyItemCnt\": [1, 2, 3], \"BestStartData\": \"3342\"}")]
    [InlineData("{\"MyItemCnt\": [1, 2, 3], \"CurrentStage\": -1}")]
    [InlineData("{\"MyItemCnt\": [1, -2, 3]}")]
    [InlineData("{\"MyItemCnt\": [1, 2, 3], \"MyGold\": \"lots\"}")]
    public void ACopyThatIsNoValidRecordChangesNothing(string copy)
    {
        using var game = Player(new Progress { StagesCleared = 9, Gold = 777, TruckGrades = [2, 5] });
        File.WriteAllBytes(Path.Combine(cloud.FullName, GPGS_Manager.SaveName + ".json"), Encoding.UTF8.GetBytes(copy));

        Request(SaveGameType.Load);

        Assert.Equal(Texts.Get(196) + "1022", Notice(game));
        Assert.Equal(777, game.Data.MyGold);
        Assert.Equal(9, game.Data.CurrentStage);
        game.Launch();
        Assert.Equal(777, game.Data.MyGold);
        Assert.Equal([2, 5], game.Data.MyFoodTruckData.gradelist.Select(truck => truck.truckgrade));
    }

    [Fact]
    public void ACopyWithNoTrucksGetsTheStartingTruck()
    {
        using var game = Player(new Progress { StagesCleared = 9, TruckGrades = [2, 5] });
        File.WriteAllText(Path.Combine(cloud.FullName, GPGS_Manager.SaveName + ".json"), "{\"MyGold\": 50, \"MyItemCnt\": [1, 2, 3], \"CurrentStage\": 4}");

        Request(SaveGameType.Load);

        Assert.Equal(Texts.Get(195), Notice(game));
        Assert.Equal(50, game.Data.MyGold);
        Assert.Equal([0], game.Data.MyFoodTruckData.gradelist.Select(truck => truck.truckgrade));
        Assert.Single(CarPortManager.Instance.m_MyFoodTruckList);
    }

    [Fact]
    public void ASaveAsksForASignInFirstAndAFailedOneShowsNothing()
    {
        using var game = Player(new Progress { StagesCleared = 9 });
        game.Services.Games.AutomaticSignIn = null;

        Request(SaveGameType.Save);
        game.Click("SignInCancel");
        game.StepSeconds(2);
        Assert.Null(game.TopPopup);
        Assert.False(File.Exists(Path.Combine(cloud.FullName, GPGS_Manager.SaveName + ".json")));

        Request(SaveGameType.Save);
        game.Click("SignInConfirm");
        Assert.Equal(Texts.Get(192), Notice(game));
        Assert.True(game.Data.LoginChk);
    }

    [Theory]
    [InlineData(SaveGameType.Save, "1011")]
    [InlineData(SaveGameType.Load, "1021")]
    public void ACloudThatCannotBeOpenedSaysSoWithItsCode(SaveGameType type, string code)
    {
        using var game = Player(new Progress { StagesCleared = 9, Gold = 5 });
        game.Services.Games.FailsToOpen = true;
        Request(type);
        Assert.EndsWith(code, Notice(game));
        Assert.Equal(5, game.Data.MyGold);
    }
}
