namespace Zorvalind.Game;

/// <summary>
/// The logic of the achievements screen: while it is open the achievement rules and their texts run on the menu's
/// object, and the list is taken afresh at every opening.
/// </summary>
public class MenuConquistas : SubMenuPrincipal
{
    public SistemaConquistas? sisConquistas;
    public TextosConquistas? textosConquistas;
    public Conquista[] conquistas = [];

    protected override void OnEnable()
    {
        base.OnEnable();
        if (sisConquistas.Exists()) sisConquistas.Enabled = true;
        else sisConquistas = Owner.Add(new SistemaConquistas());

        conquistas = sisConquistas.GetConquistas();
        textosConquistas = sisConquistas.GetTextosConquistas();
        if (textosConquistas is not null) textosConquistas.Enabled = true;
    }

    public override void Fechar()
    {
        if (sisConquistas.Exists()) sisConquistas.Enabled = false;
        if (textosConquistas.Exists()) textosConquistas.Enabled = false;
        base.Fechar();
    }

    protected override void OnDestroy()
    {
        if (sisConquistas.Exists()) sisConquistas.Destroy();
    }

    public void AbrirSocial() => PlataformasSociais.MostrarAchievements();
}
