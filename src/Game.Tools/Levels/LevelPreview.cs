/*
 * Draws a generated level as text for the console. Draw writes a header from the level's plan and
 * figures, then walks the grid row by row and asks Symbol for the letter of each cell. Symbol
 * narrows the cell's code down in order: wolf body, base colour, caged animal, and last the
 * special kinds.
 */
namespace BubbleForest.Levels;

using System.Text;
using BubbleForest.Board;

// A text picture of a level: one letter per ball, odd rows shifted by half a cell as on the board.
public static class LevelPreview
{
    public const string Legend =
        "B G R V Y colours · b g r v y caged animals, a plain animal · F pinecone · W wolf (w its body) · " +
        "K kill · M metal · I ice · ? changer · t two-colour · = chain · L lock · ~ cloud · c close · o open · " +
        "- minus · + add · # glass · X dead · % add/minus switch · k kill/metal switch · * colour, @ bomb, | line, ^ up boosters";

    /// <summary>
    /// Indexed by code, so the letters must stay in the order of the base colour codes: code 1
    /// gives 'B', code 5 gives 'Y'. Animals is indexed the same way, counted from animalblue.
    /// </summary>
    private const string Colors = "BGRVY";
    private const string Animals = "bgrvy";

    public static string Draw(GeneratedLevel level)
    {
        var plan = level.Plan;
        var text = new StringBuilder();
        text.Append($"Level {plan.Level}: {plan.Mode}, {plan.Outline.Name} / {plan.Pattern}, {plan.Palette.Length} colours, ")
            .Append($"{level.Balls} balls, {level.PlayableMoves} moves, stars {level.Stars.One}/{level.Stars.Two}/{level.Stars.Three}")
            .Append(plan.Kinds.Count > 0 ? ", kinds " + string.Join(' ', plan.Kinds.Select(k => k.Kind)) : "")
            .Append("\n  idea: ").Append(plan.Idea)
            .Append('\n');
        for (int row = 0; row < level.Grid.Depth; row++)
        {
            // A cell takes two characters, its letter and a space, so one extra space shifts an
            // odd row by half a cell.
            text.Append(row % 2 == 1 ? "   " : "  ");
            for (int column = 0; column < LevelGrid.Width(row); column++)
            {
                text.Append(Symbol(level.Grid[new BallPoint(row, column)])).Append(' ');
            }
            text.Append('\n');
        }
        return text.ToString();
    }

    public static char Symbol(int code)
    {
        // Reserved marks the cells around the boss and is no ball colour, so it is sorted out
        // before the cast.
        if (code == LevelGrid.Reserved)
        {
            return 'w';
        }
        var ball = (BallColor)code;
        if (BallCodes.IsBaseColor(ball))
        {
            return Colors[code - 1];
        }
        if (BallCodes.IsAnimalColorBall(ball))
        {
            return Animals[code - (int)BallColor.animalblue];
        }
        // Coloured animals have returned above, so LevelKind.Animal needs no arm here. A new kind
        // needs an arm and a Legend entry; without the arm it prints '?', the letter of Change.
        return KindCodes.KindOf(code) switch
        {
            null => '.',
            LevelKind.PlainAnimal => 'a',
            LevelKind.Food => 'F',
            LevelKind.Boss => 'W',
            LevelKind.Kill => 'K',
            LevelKind.Metal => 'M',
            LevelKind.Ice => 'I',
            LevelKind.Change => '?',
            LevelKind.TwoColor => 't',
            LevelKind.Chain => '=',
            LevelKind.Lock => 'L',
            LevelKind.Cloud => '~',
            LevelKind.Close => 'c',
            LevelKind.Open => 'o',
            LevelKind.Minus => '-',
            LevelKind.Add => '+',
            LevelKind.Glass => '#',
            LevelKind.Dead => 'X',
            LevelKind.AddMinusSwitch => '%',
            LevelKind.KillMetalSwitch => 'k',
            LevelKind.ColorBooster => '*',
            LevelKind.BombBooster => '@',
            LevelKind.LineBooster => '|',
            LevelKind.UpBooster => '^',
            _ => '?',
        };
    }
}
