namespace ZyrClient;

/// <summary>The research part of a job: what is being studied, and to which level.</summary>
public class ResearchWorker
{
    public int t_id;
    public int to_level;
}
