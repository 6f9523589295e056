/*
 * Starts from the shell's setup and adds a build function for each of the game's scenes, then
 * returns it for Program to hand to the new Game. Create stores the functions without calling
 * them, so listing a scene here doesn't build it.
 */
using Machines.Shell;
using Tavix;

namespace Machines.Desktop;

/// <summary>The whole game: every scene that can be loaded.</summary>
public static class GameCatalog
{
    public static GameSetup Create()
    {
        var setup = ShellSetup.Create();
        // The key is the enum member's own spelling, so Scenes.Level_Harvrester is stored under
        // "Level_Harvrester". Renaming a member therefore changes the name its scene is found by.
        void Add(Scenes scene, Func<Node> build) => setup.Scenes[scene.ToString()] = build;

        Add(Scenes.MainMenu, MainMenuScene.Build);
        // Program compares the active scene's name with this member's name to tell when the menu
        // is up.
        Add(Scenes.Map, MapScenes.FirstVisit);
        Add(Scenes.MapSkip, MapScenes.Returning);
        Add(Scenes.Garage, Garage.GarageScene.Build);
        Add(Scenes.RateMeScene, RateMeView.BuildScene);
        Add(Scenes.Test, Tavix_Tutorials.Test.BuildScene);

        // The forest.
        Add(Scenes.Level_Sawmill, Sawmill.SawmillScene.Build);
        Add(Scenes.Level_Harvrester, Harvester.HarvesterScene.Build);

        // The road and the workshop.
        Add(Scenes.Workshop, Workshop.WorkshopScene.Build);
        Add(Scenes.Level_Road, RoadLevel.RoadScene.Build);

        // The warehouse.
        Add(Scenes.SC0_INTRO_LIST, Warehouse.YardScenes.Intro);
        // Each call has a key of its own, so the order of the calls carries no meaning, and SC2
        // may stand before SC1.
        Add(Scenes.SC2_LV1_STORAGE_ROWS, Warehouse.RowsScene.Build);
        Add(Scenes.SC1_LV2_STORAGE_LOADER, Warehouse.LoaderScene.Build);
        Add(Scenes.SC3_FINISH_LIST, Warehouse.YardScenes.Finish);

        // The sorter, the porters and the port.
        Add(Scenes.Level_Sorter, Sorter.SorterScene.Build);
        Add(Scenes.Level_Shipment, PortCrane.PortScene.Build);
        Add(Scenes.Level_Porters, Porter.PortersScene.Build);

        // The sculpture park.
        Add(Scenes.SC9_PARK_SKULPTURE, Sculpture.SculptureScene.Build);

        // The ship.
        Add(Scenes.Level_shipment_parting, LevelParting.PartingScene.Build);
        Add(Scenes.Level_Welding, LevelParting.WeldingScene.Build);
        Add(Scenes.Level_Painting, LevelParting.PaintingScene.Build);

        // The excavators.
        Add(Scenes.Level_Excavators, Excavators.QuarryScene.Build);
        Add(Scenes.Level_ExcavatorsPartTwo, Excavators.RoadsideScene.Build);

        return setup;
    }
}
