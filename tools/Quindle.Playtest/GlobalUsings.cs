global using LevelKind = Quindle.Game.State.GameConstants.LevelType_Status;
