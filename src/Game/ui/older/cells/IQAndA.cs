namespace Game.Ui.Older.Cells;

/// <summary>The question-and-answer window as the help list fills it.</summary>
public interface IQAndA
{
    void FillData(string title, string question, string answer);
}
