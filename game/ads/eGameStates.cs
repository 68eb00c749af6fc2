namespace SizzleShift.Game;

/// <summary>The moments of the game flow at which a full-screen ad is asked for.</summary>
public enum eGameStates { NONE = 0, MAINMENU = 1, GAMEPLAY = 2, GAMEOVER = 3, INCENTIVE = 4 }
