namespace CandyBlades.Shared;

/// <summary>The game mode of a match; stored in the save record as its number.</summary>
public enum GameMode { CLASSIC = 0, HOLD_THE_FLAG = 1, TEAM = 2, COUNT = 3 }

/// <summary>The seasonal event, fixed at start-up; pieces, skins and the save record read it.</summary>
public enum GameEvent { None = 0, Halloween = 1, Christmas = 2 }

/// <summary>A match event's handler: match start and end, a change of mode.</summary>
public delegate void GameActions();

/// <summary>A change of internet reachability's handler.</summary>
public delegate void MobileNetworkCheck(bool isOnline);

/// <summary>How hard the arena plays against the player; chosen in the settings, Normal by default.</summary>
public enum GameDifficulty { Relaxed = 0, Normal = 1, Fierce = 2 }
