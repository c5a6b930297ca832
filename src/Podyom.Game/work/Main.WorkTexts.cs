namespace Podyom.Game;

// Texts of the work screen that are made once per job and kept, so that a work step allocates nothing.
public sealed partial class Main
{
    private readonly Dictionary<string, string> _levelUpTexts = [];

    /// <summary>"&lt;job&gt; - новый уровень!", made the first time a job of that name levels up.</summary>
    private string LevelUpText(string jobName)
    {
        jobName ??= "";
        if (!_levelUpTexts.TryGetValue(jobName, out var text))
        {
            text = jobName + " — новый уровень!";
            _levelUpTexts.Add(jobName, text);
        }
        return text;
    }
}
