global using Tavrin.Game.Puzzle;
global using Tavrin.Game.Puzzle.Blocks;
global using Tavrin.Game.Puzzle.Board;
global using Tavrin.Game.Puzzle.Effects;
global using Tavrin.Game.Puzzle.Gates;
global using Tavrin.Game.Puzzle.Levels;
global using Tavrin.Playtest.Driving;
