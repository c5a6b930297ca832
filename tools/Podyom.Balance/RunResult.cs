namespace Podyom.Balance;

/// <summary>One finished run: who played whom, how it ended, and its log; <see cref="Skills"/> the skills learnt, with levels.</summary>
public sealed record RunResult(string Bot, int Character, string Ending, int Days, int Clicks, int Refused, double Money, RunLog Log, string[] JobNames, string[] DiseaseNames,
    string Skills = "", int SkillPoints = 0, string JobLevels = "");
