namespace Game;

/// <summary>The pictures of a general that stay as they were when his record has none.</summary>
public static class RoleWidgets
{
    public static void SetHead(this Transform border, string picture, Role role) => border.SetHead(picture, role.grade, role.headImg, role.name);

    public static void SetPositionIcon(this Transform root, string path, Role role)
    {
        if (PartnerModel.Instance.GetPositionById(role.positionId) is { } position)
        {
            root.SetSprite(path, ResMgr.Instance.LoadIcon(position.icon));
        }
    }
}
