using System.Text;

namespace Podyom.Game;

// The phone's calls: news of a job that has just opened. A job opens when the last of its needs arrives, a
// possession bought, a document received or an earlier job's level reached, and that moment is the call. The phone
// itself rings only with the passport (see PhoneNotyfication).
public sealed partial class Main
{
    /// <summary>The words a call about opened jobs begins with; their names in quotes follow.</summary>
    public const string JobCallOpening = "Вам звонят: есть работа — ";

    private readonly StringBuilder _jobCall = new();

    /// <summary>Possession <paramref name="p"/> has just been bought: a call about every job it was the last need of.</summary>
    private void CallAboutJobsOpenedByPossession(int p) => CallAboutOpenedJobs(p, CatalogueCheck.None, CatalogueCheck.None, 0);

    /// <summary>Document <paramref name="d"/> has just been received: a call about every job it was the last need of.</summary>
    private void CallAboutJobsOpenedByDocument(int d) => CallAboutOpenedJobs(CatalogueCheck.None, d, CatalogueCheck.None, 0);

    /// <summary>Job <paramref name="j"/> has just risen from <paramref name="levelBefore"/>: a call about every job waiting for a level it has now reached.</summary>
    private void CallAboutJobsOpenedByLevel(int j, int levelBefore) => CallAboutOpenedJobs(CatalogueCheck.None, CatalogueCheck.None, j, levelBefore);

    /// <summary>
    /// Names in one call every job that is open now and needed what has just arrived (possession
    /// <paramref name="possession"/>, document <paramref name="document"/>, or a level of job <paramref name="job"/>
    /// above <paramref name="levelBefore"/>); no such job, no call.
    /// </summary>
    private void CallAboutOpenedJobs(int possession, int document, int job, int levelBefore)
    {
        _jobCall.Clear();
        for (var i = 0; i < action.Count; i++)
        {
            var entry = action[i];
            var neededIt = (possession != CatalogueCheck.None && entry.itemNeedId == possession)
                || (document != CatalogueCheck.None && entry.achNeedId == document)
                || (job != CatalogueCheck.None && entry.actionId == job && entry.actionLevel > levelBefore);
            if (!neededIt || !JobOpen(entry)) continue;
            _jobCall.Append(_jobCall.Length == 0 ? JobCallOpening + "«" : ", «").Append(entry.name).Append('»');
        }
        if (_jobCall.Length == 0) return;
        PhoneNotyfication(_jobCall.Append('.').ToString());
    }
}
