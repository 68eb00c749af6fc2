using SizzleShift.Game;
using Xunit.Abstractions;

namespace SizzleShift.Game.Tests;

/// <summary>Whole steak-house levels played through the pointer alone, as the scripted player reads the screen.</summary>
public class SteakScriptedPlayerTests(ITestOutputHelper output) : ScriptedPlayerTestBase(output)
{
    /// <summary>The level buttons open make their kitchen things available.</summary>
    protected override Engine Restaurant(int seed, int openLevels = 0) => BusiestSteakHouse.SteakHouse(openLevels, seed: seed);

    protected override ScriptedPlayerBase Player(Engine engine, float secondsPerAction = 0f) => new SteakScriptedPlayer(engine, secondsPerAction);

    protected override string OpenLevelsKey => Constants.currentLevel;

    protected override int LevelsInARow => 20;

    protected override string[] EveryStationMoves => ["serve steak", "serve vegetable", "serve skewer", "serve rice", "serve drink"];
}
