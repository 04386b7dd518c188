/*
 * Ties each kind of record to the list cell that shows it, with one sealed class a kind. The
 * constructor hands the cell to CellHolder and keeps the record in a public field. Release, in the
 * base class, clears the cell and then calls Forget, which drops the record, so a holder that is
 * still referenced keeps neither alive. After that the record field is null even where its type
 * says otherwise.
 */
namespace Game.Vo;

public sealed class ActivityGrid(long activityId, SceneObject go, BaseActivity data) : CellHolder(go)
{
    /// <summary>
    /// Not set by the constructor, so it is 0 until assigned; Release leaves it and activityId as
    /// they were.
    /// </summary>
    public int cellId;
    public long activityId = activityId;
    public BaseActivity data = data;

    protected override void Forget() => data = null!;
}

public sealed class ArenaLogGrid(ArenaLog arenaLog, SceneObject go) : CellHolder(go)
{
    public ArenaLog arenaLog = arenaLog;

    protected override void Forget() => arenaLog = null!;
}

public sealed class ArenaRoleGrid(ArenaRole arenaRole, SceneObject go) : CellHolder(go)
{
    public ArenaRole arenaRole = arenaRole;

    protected override void Forget() => arenaRole = null!;
}

public sealed class BaseFormationGrid(BaseFormation bfm, SceneObject go) : CellHolder(go)
{
    public BaseFormation bfm = bfm;

    protected override void Forget() => bfm = null!;
}

public sealed class ChangeGrid(ChangeAward award, SceneObject go) : CellHolder(go)
{
    public ChangeAward award = award;

    protected override void Forget() => award = null!;
}

public sealed class ChatGrid(Chat chat, SceneObject go) : CellHolder(go)
{
    public Chat chat = chat;

    protected override void Forget() => chat = null!;
}

public sealed class DefendGrid(Role role, SceneObject go) : CellHolder(go)
{
    public Role role = role;

    protected override void Forget() => role = null!;
}

public sealed class RoleGrid(Role role, SceneObject go) : CellHolder(go)
{
    public Role role = role;

    protected override void Forget() => role = null!;
}

public sealed class ServerGrid(BaseServer server, SceneObject go) : CellHolder(go)
{
    public BaseServer server = server;

    protected override void Forget() => server = null!;
}

public sealed class SkillGrid(Skill skill, SceneObject go) : CellHolder(go)
{
    public Skill skill = skill;

    protected override void Forget() => skill = null!;
}

public sealed class TaskGrid(TaskResp task, SceneObject go) : CellHolder(go)
{
    public TaskResp task = task;

    protected override void Forget() => task = null!;
}

/// <summary>
/// The record may be null from the start here, so a null data does not show that the holder was
/// released.
/// </summary>
public sealed class WarGrid(UsrWar? data, SceneObject go) : CellHolder(go)
{
    public UsrWar? data = data;

    protected override void Forget() => data = null;
}
