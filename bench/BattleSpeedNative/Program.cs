// `BattleSpeedNative` prints the battle's speed as the bench's `--battle-speed` does, compiled ahead of time as
// the players' game is; run it published, from the project root.
return Bench.Battle.BattleSpeed.Run("native", args);
