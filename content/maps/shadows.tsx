<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.8" name="shadows" tilewidth="16" tileheight="48" tilecount="192" columns="32">
  <image source="shadows.png" width="512" height="288" />
</tileset>
