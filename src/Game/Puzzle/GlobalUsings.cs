// The puzzle's folders are one vocabulary: a board holds blocks and gates, which carry effects, all built from level records.
global using Tavrin.Game.Puzzle;
global using Tavrin.Game.Puzzle.Blocks;
global using Tavrin.Game.Puzzle.Board;
global using Tavrin.Game.Puzzle.Dragging;
global using Tavrin.Game.Puzzle.Effects;
global using Tavrin.Game.Puzzle.Effects.Props;
global using Tavrin.Game.Puzzle.Gates;
global using Tavrin.Game.Puzzle.Levels;
global using Tavrin.Game.Puzzle.Models;
global using Tavrin.Game.Puzzle.PowerUps;
